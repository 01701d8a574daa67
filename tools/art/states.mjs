// Each state's banner, where its outline rises over a landscape of its region, and its postage stamp.
import { darken, gold, white } from './colour.mjs';
import * as figure from './figures.mjs';
import { setLine } from './lettering.mjs';
import { banner, flat, furrows, hills, mesas, peaks, row, sea, skyline, stand } from './scenery.mjs';
import { gradient, group, path, place, rect, star, svg, times, writePicture } from './svg.mjs';

// The states by postal code, the colours of the sky and the horizon, and the scene.
const regions = [
  [
    'AK CO ID MT WY',
    ['#2C5AA8', '#9FD4EA'],
    peaks('far', 62),
    row(figure.pine, 'mid', 134, 100, 720, 18, 0.55),
    flat('mid', 132),
    row(figure.pine, 'near', 142, 640, 720, 26, 1.4),
  ],
  [
    'OR WA VT NH',
    ['#1F6F78', '#B4DDB0'],
    peaks('far', 72),
    row(figure.pine, 'near', 140, 100, 460, 22),
    row(figure.pine, 'near', 140, 630, 720, 22, 1.5),
    flat('near', 136),
  ],
  [
    'AZ NM NV UT',
    ['#A83E52', '#F7A655'],
    mesas,
    flat('far', 120),
    hills('mid', 126, 3),
    stand(figure.cactus, 'near', [640, 136, 1.3], [400, 136, 0.8]),
    hills('near', 136, 2),
  ],
  [
    'TX OK',
    ['#9E4A3A', '#F5BC62'],
    hills('far', 116, 3),
    stand(figure.turbine, 'mid', [380, 126, 0.7], [430, 126, 0.9]),
    stand(figure.pumpjack, 'near', [660, 130, 1.2]),
    flat('near', 129),
  ],
  [
    'IA KS NE ND SD IN WI',
    ['#2F76A8', '#F0CF7A'],
    hills('far', 112, 4),
    stand(figure.turbine, 'mid', [390, 120, 0.6], [435, 120, 0.8]),
    furrows(120),
    stand(figure.barn, 'near', [655, 122]),
  ],
  [
    'CA FL HI SC',
    ['#7A44A8', '#FF9E7A'],
    sea(116),
    stand(figure.sailboat, 'near', [420, 126, 0.8]),
    stand(figure.palm, 'near', [650, 140, 1.5], [690, 140, 1.1]),
    hills('near', 139, 2),
  ],
  [
    'ME MA RI CT DE MD NC',
    ['#27508F', '#F0B4A0'],
    sea(116),
    stand(figure.sailboat, 'near', [420, 128, 0.9], [370, 122, 0.55]),
    stand(figure.lighthouse, 'near', [665, 118, 1.1]),
  ],
  ['NY NJ IL GA', ['#3A3F9E', '#EE94A0'], skyline('far', 140, 100), skyline('near', 140, 78)],
  [
    'OH PA MI',
    ['#3F5A94', '#EDAA72'],
    skyline('far', 130, 66),
    stand(figure.factory, 'near', [655, 130, 0.9]),
    stand(figure.crane, 'mid', [430, 130, 0.8]),
    flat('near', 130),
  ],
  [
    'KY TN VA WV AR AL',
    ['#2A6E8C', '#E8D596'],
    hills('far', 106, 8),
    hills('mid', 121, 5),
    stand(figure.oak, 'near', [640, 136, 1.5], [690, 136, 1.1], [410, 136]),
    hills('near', 135, 2),
  ],
  [
    'LA MS MO MN',
    ['#37648C', '#F2B880'],
    flat('far', 112),
    row(figure.oak, 'far', 120, 100, 720, 19, 0.6),
    sea(118),
    stand(figure.steamboat, 'near', [650, 131]),
  ],
  [
    'DC',
    ['#2B4C94', '#E9B0A8'],
    flat('far', 126),
    row(figure.oak, 'far', 132, 100, 720, 22, 0.7),
    stand(figure.capitol, 'near', [650, 132]),
    stand(figure.flagpole, 'near', [420, 132, 0.7]),
    flat('near', 132),
  ],
];

/** The state's outline, as large as fits a box around (x, y). */
function fitted({ path: d, bounds: [left, top, width, height] }, [x, y, boxWidth, boxHeight], fill, more) {
  // The smaller ratio keeps the proportions and fits both sides: an outline of 200 by 100 in a box
  // of 124 by 80 is scaled by 0.62, to 124 by 62.
  const scale = Math.min(boxWidth / width, boxHeight / height);
  // The inner shift brings the middle of the bounds to 0, 0 before place scales and moves it, so
  // (x, y) is the centre of the box and not its corner. Bounds of [40, 10, 200, 100] shift by -140
  // -60.
  return place(x, y, scale, group({ transform: `translate(${-left - width / 2} ${-top - height / 2})` }, path(d, fill, more)));
}

function stamp(state, [sky, horizon]) {
  // One tooth is 2.5 straight, a half circle 5 across and 2.5 straight, which makes 10. So 10
  // teeth span the width of 100 and 12 the height of 120, and the outline ends where it began. The
  // sides must run clockwise for the half circles to bite into the paper.
  const edge = (dx, dy, count) =>
    times(count, () => `l${dx * 2.5} ${dy * 2.5}a2.5 2.5 0 0 0 ${dx * 5} ${dy * 5}l${dx * 2.5} ${dy * 2.5}`).join('');
  // The order matters: the dark outline, shifted by 1.5 and 2, is a shadow and must lie under the
  // white one. The band starts at 86, 2 above the foot of the sky, so no paper shows between them.
  return svg(
    100,
    120,
    gradient('sky', [0, 0, 0, 1], [0, sky], [1, horizon]),
    path(`M0 0${edge(1, 0, 10)}${edge(0, 1, 12)}${edge(-1, 0, 10)}${edge(0, -1, 12)}Z`, white),
    rect(8, 8, 84, 80, 'url(#sky)'),
    rect(8, 86, 84, 26, darken(sky, 0.55)),
    fitted(state, [51.5, 49, 68, 62], darken(sky, 0.55), { opacity: 0.45 }),
    fitted(state, [50, 47, 68, 62], white),
    setLine(state.postal, { height: 16, tracking: 0.08 }).centre(50, 107, white),
    star(22, 99.5, 5, gold),
    star(78, 99.5, 5, gold),
  );
}

export function drawStates(states) {
  for (const state of states) {
    // A postal code that no region lists makes find return undefined, and the destructuring
    // throws. States before it have been written by then, those after it have not. The props keep
    // the order of the region, from back to front.
    const [, colours, ...props] = regions.find(([codes]) => codes.split(' ').includes(state.postal));
    // The box spans 473 to 597 across and 14 to 94 down. Peaks and skylines are kept low there, so
    // a change to these numbers needs one in scenery.mjs too.
    const rising = ({ glow }) => fitted(state, [535, 54, 124, 80], glow);
    // The key is both the folder, in lower case, and the seed of the landscape, as it stands.
    // Renaming a state's key therefore redraws its banner as well as moving it.
    writePicture(`states/${state.key.toLowerCase()}/banner`, banner(state.key, colours, rising, props));
    writePicture(`states/${state.key.toLowerCase()}/stamp`, stamp(state, colours));
  }
}
