// The ranks' insignia. Metal and outline tell them apart at the size of a letter; the emblem does when they are larger.
import { darken, gold, lighten, mix, white } from './colour.mjs';
import * as emblem from './emblems.mjs';
import { arc, curls, pair } from './shapes.mjs';
import { circle, gradient, group, line, path, place, polygon, star, svg, times, writePicture } from './svg.mjs';

/**
 * The metal marks the tier: bronze up to councilor, silver from mayor to governor, gold from
 * senator up.
 */
const bronze = '#CF8A52';
const silver = '#C3CEE2';
const [teal, blue, red] = ['#14907B', '#2B7FD6', '#C93840'];
/**
 * Refers to a gradient by name. `drawRanks` defines it in every picture with that rank's own
 * colours, so the frames can share this fill.
 */
const metal = 'url(#metal)';
const field = 'url(#field)';

// Each frame is given its metal, and what to show in the middle.
const medal = (alloy, face) => [
  circle(0, 0, 66, metal),
  circle(0, 0, 55, field, { stroke: darken(alloy, 0.45), strokeWidth: 3 }),
  place(0, 0, 0.62, face),
];

const crest = (alloy, face) => {
  // Used twice, for the rim and, shrunk, for the field. The two scales differ slightly to keep the
  // rim even: about 11 wide at the sides (64 - 53) and 12 at the top (80 - 68).
  const outline = 'M0-80C18-68 42-64 64-66V4C64 42 34 68 0 84C-34 68-64 42-64 4V-66C-42-64-18-68 0-80Z';
  return [
    path(outline, metal),
    group({ transform: 'scale(0.83 0.85)' }, path(outline, field, { stroke: darken(alloy, 0.45), strokeWidth: 3.5 })),
    place(0, -2, 0.68, face),
  ];
};

const seal = (alloy, face) => {
  // Forty-eight steps of 7.5 degrees. The last stops at 352.5, because 360 would repeat the first
  // point.
  const [tips, roots] = [74, 66].map(radius => arc(0, 0, radius, radius, 0, 352.5, 48));
  // Even places take the outer point and odd ones the inner, which makes 24 teeth.
  const teeth = times(48, i => (i % 2 ? roots : tips)[i]);
  return [
    path(polygon(teeth), metal, { stroke: darken(alloy, 0.6), strokeWidth: 2, strokeLinejoin: 'round' }),
    circle(0, 0, 58, field, { stroke: darken(alloy, 0.45), strokeWidth: 3 }),
    circle(0, 0, 53, 'none', { stroke: alloy, strokeWidth: 1.2, opacity: 0.7 }),
    place(0, 0, 0.66, face),
  ];
};

// What stands behind a frame.
const ribbons = enamel =>
  pair(
    group(
      { transform: 'rotate(-20)' },
      path('M-19 30H21V108L1 94L-19 108Z', lighten(enamel, 0.08)),
      path('M-4 30H6V97.5L1 94L-4 97.5Z', white),
    ),
  );

/**
 * Sixteen petals and sixteen ticks, both 22.5 degrees apart. The councilor's medal, 62 in radius
 * at its scale, covers the inner ends of the ticks.
 */
const rosette = alloy => [
  path(curls(arc(0, 0, 70, 70, 0, 337.5, 16), 0.58), darken(alloy, 0.2)),
  times(16, i => line('M0-60V-69', darken(alloy, 0.45), 2, { transform: `rotate(${i * 22.5})` })),
];

const laurels = (alloy, sweep) => emblem.wreath(75, sweep, 6, 1.12, lighten(alloy, 0.1), darken(alloy, 0.24));

/**
 * Feathers go from the lowest to the highest, each over the one before. The first is the shortest
 * and brownest, turned down 26 degrees at scale 0.68; the fifth is the longest and palest, turned
 * up 42 at 1.08. Draw the wings before the seal, which hides their roots.
 */
const wings = alloy =>
  pair(
    times(5, i =>
      path('M0-14C30-16 70-18 104-14C100 4 70 14 0 14Z', mix(lighten(alloy, 0.3), '#B4651A', (4 - i) * 0.19), {
        transform: `translate(4 ${30 - i * 7}) rotate(${26 - i * 17}) scale(${0.68 + i * 0.1} 1)`,
        stroke: darken(alloy, 0.5),
        strokeWidth: 1.5,
      }),
    ),
  );

const stars = (count, alloy) =>
  times(count, i => {
    // Counts from the middle: three stars give -1, 0 and 1, and an even number gives halves, so
    // the row stays centred.
    const step = i - (count - 1) / 2;
    const radius = 15 - Math.abs(step) * 2.5;
    // The turn is about the frame's centre, so the stars stand on an arc 84 above it and lean
    // outwards, 19 degrees apart. With three, the middle star has radius 15 and the others 12.5.
    return group({ transform: `rotate(${step * 19})` }, place(0, -84, 1, emblem.cutStar(radius, lighten(alloy, 0.5), alloy)));
  });

/**
 * `draw` stays a function so that `drawRanks` can hand it the same two colours that go into the
 * gradients.
 */
const rank = (alloy, enamel, draw) => ({ alloy, enamel, draw });

// By the name in the rank's address.
const ranks = {
  volunteer: rank(bronze, teal, alloy => place(0, 0, 1.2, medal(alloy, place(0, 2, 1, emblem.heart())))),
  organizer: rank(bronze, blue, alloy => place(0, -17, 1.06, ribbons(blue), medal(alloy, emblem.megaphone()))),
  councilor: rank(bronze, red, alloy =>
    place(0, -13, 1.03, ribbons(red), rosette(alloy), place(0, 0, 0.94, medal(alloy, emblem.lectern(red)))),
  ),
  mayor: rank(silver, teal, alloy => place(0, 0, 1.08, crest(alloy, emblem.key()))),
  representative: rank(silver, blue, alloy => [place(0, 13, 0.98, crest(alloy, emblem.hall())), place(0, 3, 1, stars(3, alloy))]),
  governor: rank(silver, '#4C55D6', alloy => [laurels(alloy, 122), place(0, -10, 0.94, crest(alloy, emblem.flag()))]),
  senator: rank(gold, red, alloy => [laurels(alloy, 122), place(0, -10, 0.94, crest(alloy, emblem.capitol(red)))]),
  speaker: rank(gold, '#7B4FDB', alloy => [
    place(0, 4, 1, laurels(alloy, 108), place(0, 0, 0.88, crest(alloy, emblem.gavel()))),
    place(0, 2, 1, stars(3, alloy)),
  ]),
  'vice-president': rank(gold, teal, alloy => place(0, 8, 1, wings(alloy), place(0, 0, 0.92, seal(alloy, emblem.brightStar())))),
  president: rank(gold, '#1F47B0', (alloy, enamel) => [
    place(0, -7, 1, ribbons(red)),
    place(0, 6, 1, wings(alloy), place(0, 0, 0.96, seal(alloy, emblem.eagle(enamel)))),
    place(0, 1, 1, stars(3, alloy)),
  ]),
};

/**
 * Writes one picture for each entry in the table. The key becomes the file's name, so renaming a
 * rank there moves its picture.
 */
export function drawRanks() {
  for (const [name, { alloy, enamel, draw }] of Object.entries(ranks)) {
    // The gradient names must match those in `metal` and `field`. Frames are drawn around 0, 0 and
    // moved to the middle of the 200 square, so anything beyond 100 from the centre is cut off.
    const picture = svg(
      200,
      200,
      gradient('metal', [0.2, 0, 0.8, 1], [0, lighten(alloy, 0.55)], [0.5, alloy], [1, darken(alloy, 0.3)]),
      gradient('field', [0, 1, 1, 0], [0, darken(enamel, 0.45)], [1, enamel]),
      place(100, 100, 1, draw(alloy, enamel)),
    );
    writePicture(`ranks/${name}`, picture);
  }
}
