// The icon, badge and banner of every special-interest group and national group.
import { darken, lighten, mix } from './colour.mjs';
import * as figure from './figures.mjs';
import { lucide } from './lucide.mjs';
import { banner, bunting, circuits, flat, furrows, hills, peaks, polls, row, sea, skyline, stand, sun } from './scenery.mjs';
import { circle, gradient, place, svg, writePicture } from './svg.mjs';

// By the group's key: its icon, the colours of the sky and the horizon, and the scene.
const groups = {
  AFRICANAMERICAN: [
    'users',
    ['#6B3FB5', '#F0A35E'],
    skyline('far', 130, 100),
    flat('mid', 129),
    row(figure.house, 'mid', 128, 250, 720, 44),
    row(figure.person, 'near', 140, 200, 720, 23),
  ],
  LATINO: [
    'sun',
    ['#C93F62', '#FFB45A'],
    hills('far', 104, 8),
    flat('mid', 129),
    row(figure.house, 'mid', 128, 250, 720, 46),
    bunting,
    row(figure.person, 'near', 142, 200, 720, 27),
  ],
  FARMCOUNTRY: [
    'wheat',
    ['#3F8F5A', '#F5D26B'],
    hills('far', 98, 6),
    furrows(112),
    stand(figure.barn, 'near', [620, 114, 1.2]),
    stand(figure.oak, 'near', [450, 112], [420, 112, 0.7]),
  ],
  INDUSTRY: [
    'factory',
    ['#4E6288', '#F29A5C'],
    skyline('far', 128, 70),
    stand(figure.factory, 'mid', [410, 128, 0.8]),
    stand(figure.factory, 'near', [620, 128, 1.1]),
    flat('near', 128),
  ],
  HIGHTECH: ['cpu', ['#1F4FC4', '#4FDCEB'], circuits, skyline('far', 140, 100), skyline('near', 140, 76)],
  ENERGY: [
    'zap',
    ['#C4622D', '#FFD25E'],
    hills('far', 112, 6),
    stand(figure.turbine, 'mid', [400, 122, 0.8], [465, 122, 1.1]),
    stand(figure.pylon, 'mid', [690, 124, 1.2]),
    stand(figure.pumpjack, 'near', [610, 128, 1.2]),
    flat('near', 128),
  ],
  COLLEGETOWNS: [
    'graduation-cap',
    ['#9C2F4F', '#F6B27A'],
    hills('far', 106, 6),
    row(figure.oak, 'mid', 126, 260, 720, 36),
    stand(figure.hall, 'near', [600, 128, 1.15]),
    flat('near', 128),
  ],
  RETIREES: [
    'armchair',
    ['#2A8FA8', '#FFC9A0'],
    sea(104),
    stand(figure.sailboat, 'near', [430, 114, 0.8]),
    stand(figure.bench, 'near', [590, 130, 1.1]),
    stand(figure.palm, 'near', [660, 132, 1.45], [696, 132]),
    flat('near', 131),
  ],
  SWINGSTATES: ['scale', ['#3B3290', '#B58CF2'], polls],
  VETERANS: [
    'medal',
    ['#2B4C94', '#E9B98A'],
    hills('far', 108, 5),
    stand(figure.flagpole, 'near', [630, 132, 1.25]),
    stand(figure.saluting, 'near', [440, 132, 1.2], [490, 132, 1.35], [545, 132, 1.5]),
    flat('near', 132),
  ],
  SMALLBUSINESS: [
    'store',
    ['#1F8C86', '#F7DC9A'],
    skyline('far', 130, 80),
    stand(figure.shop, 'near', [340, 132], [412, 132], [484, 132, 0.9], [606, 132], [680, 132, 1.1]),
    stand(figure.oak, 'mid', [545, 130, 0.9]),
    flat('near', 132),
  ],
  LABORUNIONS: [
    'hard-hat',
    ['#B5452F', '#FFC260'],
    skyline('far', 140, 90),
    stand(figure.crane, 'mid', [670, 130, 1.2], [450, 130, 0.9]),
    row(figure.worker, 'near', 138, 240, 720, 32, 1.3),
  ],
  CONSERVATION: [
    'trees',
    ['#1E7F6E', '#CDEB9A'],
    peaks('far', 44),
    row(figure.pine, 'mid', 128, 100, 720, 17, 0.7),
    flat('mid', 126),
    row(figure.pine, 'near', 142, 600, 720, 26, 1.6),
  ],
  YOUTHVOTE: [
    'megaphone',
    ['#8A3AD0', '#FF8FB0'],
    flat('far', 128),
    row(figure.person, 'far', 128, 200, 720, 20),
    row(figure.withPlacard, 'mid', 130, 330, 700, 60, 1.35),
    row(figure.person, 'near', 142, 200, 720, 26, 1.15),
  ],
  FAITHGROUPS: [
    'heart-handshake',
    ['#41479E', '#F3C48E'],
    hills('far', 98, 9),
    row(figure.oak, 'mid', 124, 260, 720, 52, 0.8),
    hills('mid', 122, 3),
    row(figure.withCandle, 'near', 136, 280, 710, 40, 1.3),
  ],
};

/**
 * The icon's 24-unit grid grows to 24 x 2.25 = 54, and (96 - 54) / 2 = 21 is the offset that
 * centres it; a new scale needs a new offset. The disc reaches 46 + 1.5 = 47.5 with its stroke,
 * just inside the edge at 48. The gradient's id must match the url in the circle's fill.
 */
const badge = (icon, [sky, horizon]) =>
  svg(
    96,
    96,
    gradient('field', [0, 1, 1, 0], [0, darken(sky, 0.35)], [1, mix(sky, horizon, 0.25)]),
    circle(48, 48, 46, 'url(#field)', { stroke: lighten(sky, 0.5), strokeWidth: 3 }),
    place(21, 21, 2.25, lucide(icon, '#fff', 1.8)),
  );

/**
 * The scenes are already built when this module loads, because the table calls the scenery helpers
 * itself; this loop only passes the results on. Within an entry the position counts: first the
 * icon, then the sky and horizon pair, and everything after that goes to the banner as its scene,
 * in the order listed.
 */
export function drawGroups() {
  for (const [key, [icon, colours, ...props]] of Object.entries(groups)) {
    // The folder takes the key in lower case, as in groups/farmcountry, so keys must differ by
    // more than their case or one group would take another's paths.
    const folder = `groups/${key.toLowerCase()}`;
    // The icon goes first and uses lucide's defaults, white and 2 wide, on its own grid. A name
    // that lucide-static lacks throws here, before any picture of this group is passed on, and
    // ends the loop for the groups after it.
    writePicture(`${folder}/icon`, svg(24, 24, lucide(icon)));
    writePicture(`${folder}/badge`, badge(icon, colours));
    // The banner gets the key as written, not in lower case. The sun has the same position for
    // every group and is passed apart from the scene, so entries don't list one.
    writePicture(`${folder}/banner`, banner(key, colours, sun(535, 72), props));
  }
}
