// The badges that a league can choose from: one emblem on an enamelled hexagon.
import { darken, gold, lighten, white } from './colour.mjs';
import * as emblem from './emblems.mjs';
import { arc } from './shapes.mjs';
import { clip, gradient, line, path, place, polygon, star, svg, times, writePicture } from './svg.mjs';

// By the id in the title data: the emblem, and the colour of its field.
const badges = {
  eagle: [emblem.eagle, '#2456C9'],
  star: [emblem.brightStar, '#D2363F'],
  capitol: [emblem.capitol, '#2B8FE0'],
  torch: [emblem.torch, '#7B4FDB'],
  bell: [emblem.bell, '#B0305C'],
  shield: [emblem.shield, '#E0562F'],
  ballot: [emblem.ballot, '#12A08A'],
  flag: [emblem.flag, '#4C55D6'],
  laurel: [emblem.laurel, '#2F9147'],
  gavel: [emblem.gavel, '#A03FB0'],
  bison: [emblem.bison, '#B0692E'],
  mountain: [emblem.mountain, '#1B89A6'],
  empty: [() => star(0, 4, 52, 'none', { stroke: white, strokeWidth: 6, strokeLinejoin: 'round', opacity: 0.5 }), '#4A5B85'],
};

/**
 * Six points from 0 to 300 degrees lie 60 apart. Ending at 360 would repeat the first corner.
 */
const hexagon = radius => polygon(arc(0, 0, radius, radius, 0, 300, 6));

/**
 * Each ray is 15 degrees wide with a gap of 15: for i = 1 it spans 22.5 to 37.5. The radius of 110
 * passes the hexagon's corners, so the rays have to be clipped.
 */
const sunburst = () =>
  times(12, i => path(polygon([[0, 0], ...arc(0, 0, 110, 110, i * 30 - 7.5, i * 30 + 7.5, 2)]), white, { opacity: 0.07 }));

/**
 * The rim's stroke adds 9 units, so its rounded corners end at 99 of the 100 available; mitred
 * ones would reach about 100.4 and be cut off. The smaller field then covers the middle, and the
 * dark line hides the seam between the two.
 */
const badge = (draw, colour, rim) =>
  svg(
    200,
    200,
    gradient('rim', [0, 0, 0, 1], [0, lighten(rim, 0.45)], [0.5, rim], [1, darken(rim, 0.28)]),
    gradient('field', [0, 1, 1, 0], [0, darken(colour, 0.42)], [1, colour]),
    place(
      100,
      100,
      1,
      path(hexagon(90), 'url(#rim)', { stroke: 'url(#rim)', strokeWidth: 18, strokeLinejoin: 'round' }),
      path(hexagon(88), 'url(#field)'),
      clip('enamel', hexagon(88), sunburst()),
      line(hexagon(88), darken(colour, 0.62), 4),
      place(0, 0, 0.86, draw(colour)),
    ),
  );

export function drawLeagueBadges() {
  for (const [id, [draw, colour]] of Object.entries(badges)) {
    // The placeholder gets a grey rim, so that it doesn't look like a badge someone has earned or
    // picked.
    writePicture(`badges/${id}`, badge(draw, colour, id === 'empty' ? '#7C879C' : gold));
  }
}
