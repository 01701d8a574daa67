// White and gold emblems for parties, ranks and leagues. Each reaches about 70 from the origin, and takes its field's colour.
import { darken, gold, lighten, white } from './colour.mjs';
import { pair } from './shapes.mjs';
import { circle, clip, group, line, path, place, polygon, rect, star, starPoints, times } from './svg.mjs';

/**
 * Shared by the shield and the flag, which keep this blue on a field of any colour.
 */
const navy = '#16275C';

export const torch = () => [
  path('M2-70C6-52 30-46 28-24C27-14 20-8 12-6H-14C-32-14-32-34-20-48C-19-40-16-36-12-34C-16-50-10-62 2-70Z', gold),
  path('M2-42C4-32 14-28 13-17C12-10 8-7 4-6H-6C-18-14-10-32 2-42Z', white),
  rect(-31, -2, 62, 9, white, { rx: 4 }),
  path('M-24 11H24C22 21 16 25 11 26H-11C-16 25-22 21-24 11ZM-10 30H10L5 68Q0 73-5 68Z', white),
  pair(star(48, 4, 9, white), star(38, 36, 7, white)),
];

/**
 * The gold shield lies over body and tail, and its outline in a darker field colour keeps it apart
 * from the white.
 */
export const eagle = colour => [
  pair(
    path(
      'M14-14C30-16 44-32 62-48C68-36 62-24 52-16L68-20C68-8 58 0 46 3L60 5C56 15 46 18 36 18L44 24C36 30 24 28 16 24Z',
      white,
    ),
  ),
  path('M-15-8C-12-18-10-26-13-32L-14-44C-10-55 8-56 12-42C14-30 12-20 16-8Z', white),
  path('M-13-45C-22-46-27-39-25-31C-22-35-17-35-12-33Z', gold),
  circle(-5, -43, 2.2, darken(colour, 0.4)),
  path('M-9 38H9L23 60L11 59L0 69L-11 59L-23 60Z', white),
  path('M-22-10H22V16C22 32 10 41 0 46C-10 41-22 32-22 16Z', gold, { stroke: darken(colour, 0.2), strokeWidth: 4 }),
  star(0, 15, 14, darken(colour, 0.3)),
];

/**
 * The clapper comes before the rim, which hides its top: of the circle from y 42 to 62, only the
 * part below 48 shows.
 */
export const bell = colour => [
  path('M-44-52H-16Q0-68 16-52H44V-41H-44Z', gold),
  rect(-7, -42, 14, 10, gold),
  circle(0, 52, 10, gold),
  path('M0-35C20-35 27-24 28-6C29 16 36 26 47 34H-47C-36 26-29 16-28-6C-27-24-20-35 0-35Z', white),
  rect(-51, 38, 102, 10, white, { rx: 5 }),
  star(0, 3, 17, darken(colour, 0.2)),
];

/** A star in relief: each point has a lit side and a shaded one. */
export function cutStar(radius, lit, shaded) {
  // Needs ten corners, two for each point. Every shaded triangle covers one side of a point and
  // leaves the lit star visible on the other.
  const corners = starPoints(0, 0, radius, 0.44);
  return [path(polygon(corners), lit), times(5, i => path(polygon([[0, 0], corners[2 * i], corners[2 * i + 1]]), shaded))];
}

/** Two branches that rise from the bottom of a circle and climb `sweep` degrees. */
export function wreath(radius, sweep, count, size, lit, shaded) {
  // SVG applies the transforms from right to left: the leaf is scaled and turned about its stalk,
  // then moved to the bottom of the circle.
  const leaf = (angle, colour, scale = size) =>
    path('M0 0C6-7 17-7 26 0C17 7 6 7 0 0Z', colour, { transform: `translate(0 ${radius}) rotate(${angle}) scale(${scale})` });
  // The minus sign turns counter-clockwise on screen, from the bottom up the right side, in step
  // with the end of the stem.
  const at = (angle, ...children) => group({ transform: `rotate(${-angle})` }, children);
  // For the laurel, radius 50 and a sweep of 132 end at about (37.2, -33.5). The arc below asks
  // for the shorter way round, so `sweep` must stay under 180.
  const end = [Math.sin, Math.cos].map(part => radius * part((sweep * Math.PI) / 180));
  // Leaves sit at even steps from 12 degrees, with one more near the tip. With a sweep of 132 and
  // a count of 5 they stand at 12, 36, 60, 84 and 108, and the last at 128.
  return pair(
    line(`M0 ${radius}A${radius} ${radius} 0 0 0 ${end.join(' ')}`, shaded, 3 * size),
    times(count, i => at(12 + ((sweep - 12) * i) / count, leaf(-48, shaded, size * 0.85), leaf(30, lit))),
    at(sweep - 4, leaf(-8, lit)),
  );
}

export const brightStar = () => place(0, 5, 1, cutStar(70, white, gold));

export const laurel = () => [wreath(50, 132, 5, 1, gold, darken(gold, 0.14)), place(0, -4, 1, star(0, 0, 27, white))];

/**
 * Both rows of columns are centred: the five upper ones span -30 to 30, the seven lower ones -51.5
 * to 51.7. A new count needs a new start and step.
 */
export const capitol = colour => [
  star(0, -63, 10, gold),
  rect(-6, -53, 12, 12, white, { rx: 2 }),
  path('M-29-12C-29-32-16-44 0-44C16-44 29-32 29-12Z', white),
  pair(line('M6-39C12-32 14-22 14-12', lighten(colour, 0.55), 2.5)),
  rect(-35, -13, 70, 7, gold, { rx: 3 }),
  times(5, i => rect(-30 + i * 13, -3, 8, 17, white)),
  rect(-56, 14, 112, 9, white, { rx: 2 }),
  times(7, i => rect(-51.5 + i * 15.7, 22, 9, 22, white)),
  rect(-60, 43, 120, 9, gold, { rx: 3 }),
];

export const hall = () => [
  path('M0-58L58-24V-17H-58V-24Z', white),
  star(0, -33, 11, gold),
  times(4, i => rect(-47 + i * 26.7, -11, 14, 45, white, { rx: 2 })),
  rect(-58, 39, 116, 11, gold, { rx: 3 }),
];

/**
 * Handle and head are drawn upright and tilted together. The head comes second, to cover the
 * handle's end.
 */
export const gavel = () => [
  group(
    { transform: 'translate(-15 -19) rotate(-45)' },
    rect(-6, 10, 12, 80, white, { rx: 6 }),
    rect(-25, -17, 50, 34, white),
    pair(rect(24, -22, 14, 44, gold, { rx: 5 })),
  ),
  path('M-50 45V40Q-50 35-45 35H-7Q-2 35-2 40V45Z', white),
  rect(-58, 45, 64, 10, gold, { rx: 4 }),
];

/**
 * One outline both clips the arms and carries the gold edge, which is drawn later to cover the
 * cut. The stripes start at -12, and the navy, reaching down to -10, hides their tops.
 */
export const shield = colour => {
  const outline = 'M0-62C16-50 36-48 52-52V6C52 36 26 56 0 68C-26 56-52 36-52 6V-52C-36-48-16-50 0-62Z';
  return [
    clip(
      'arms',
      outline,
      rect(-52, -62, 104, 130, white),
      times(3, i => rect(-37 + i * 29.5, -12, 15, 80, darken(colour, 0.12))),
      rect(-52, -62, 104, 52, navy),
    ),
    line(outline, gold, 6),
    star(0, -30, 14, white),
    pair(star(29, -28, 10, white)),
  ];
};

/**
 * The paper reaches down to y 6 before it is tilted, and the lid, drawn later from -6 to 9, covers
 * that end, so it seems to drop into the box.
 */
export const ballot = colour => [
  group(
    { transform: 'rotate(9)' },
    rect(-31, -64, 54, 70, gold, { rx: 4 }),
    line('M-18-35L-8-24L11-46', darken(colour, 0.4), 7),
  ),
  rect(-56, -6, 112, 15, white, { rx: 4 }),
  path('M-47 13H47V52Q47 58 41 58H-41Q-47 58-47 52Z', white),
  star(0, 36, 15, darken(colour, 0.2)),
  pair(star(29, 36, 8, darken(colour, 0.2))),
];

export const flag = () => {
  // The lower edge is the upper curve run backwards, so both are parallel and bands of any height
  // stack without gaps.
  const band = (top, height) => `M-42 ${top}c32-18 64 18 100 0v${height}c-36 18-68-18-100 0Z`;
  // The cloth is 70 high and the red bands start every 20, so the last ends with it at 26. The
  // middle stars sit 2 higher, to follow the wave.
  return [
    path(band(-44, 70), white),
    times(4, i => path(band(-44 + i * 20, 10), '#E5484D')),
    clip('canton', 'M-42-60H6V20H-42Z', path(band(-44, 40), navy)),
    times(6, i => star(-32 + (i % 3) * 14.5, [-37, -39, -37][i % 3] + 18 * Math.floor(i / 3), 6.2, white)),
    rect(-50, -50, 8, 106, gold, { rx: 4 }),
    circle(-46, -53, 7.5, gold),
  ];
};

/**
 * Horns and ears come first so that the head covers their roots; the face then goes on top of the
 * head.
 */
export const bison = colour => [
  pair(path('M34-16C62-14 70-40 54-62C54-44 48-38 34-38Z', gold), path('M38-8C48-12 58-8 63-1C54 5 44 5 37 2Z', white)),
  path(
    'M0-56C8-61 18-58 22-51C32-53 41-45 40-36C48-28 47-18 43-11C46 6 38 22 29 32C28 46 20 54 14 57L0 72L-14 57' +
      'C-20 54-28 46-29 32C-38 22-46 6-43-11C-47-18-48-28-40-36C-41-45-32-53-22-51C-18-58-8-61 0-56Z',
    white,
  ),
  pair(
    line('M0-10C7-10 11-14 12-19C19-15 27-17 30-24', lighten(colour, 0.45), 3.5),
    path('M15 3L32-5C31 5 23 9 15 3Z', darken(colour, 0.55)),
    line('M13 8C12 15 14 21 17 26', lighten(colour, 0.45), 3),
  ),
  path('M0 25C13 25 19 28 18 36C17 44 8 47 0 47C-8 47-17 44-18 36C-19 28-13 25 0 25Z', darken(colour, 0.55)),
  pair(line('M6 38Q11 37 12 32', white, 3)),
];

/**
 * Painted from back to front. Each peak is filled whole and then gets its other side over it, with
 * the snow last.
 */
export const mountain = colour => [
  circle(30, -32, 21, gold),
  path('M36-8L68 42H0Z', lighten(colour, 0.6)),
  path('M36-8L68 42H42Z', lighten(colour, 0.3)),
  path('M-12-52L48 42H-68Z', lighten(colour, 0.5)),
  path('M-12-52L48 42H4L-14 8Z', darken(colour, 0.45)),
  path('M-12-52L16-8L2-14L-6 2L-18-14L-41-3Z', white),
  rect(-48, 47, 96, 7, gold, { rx: 3.5 }),
];

export const heart = () =>
  path('M0 54C-34 30-56 10-56-14C-56-48-12-56 0-24C12-56 56-48 56-14C56 10 34 30 0 54Z', white);

export const megaphone = () =>
  group(
    { transform: 'rotate(-14)' },
    path('M-34 18H-12L-4 48Q-3 55-10 55H-20Q-26 55-27 49Z', gold),
    path('M-42-20H-16C6-20 22-32 38-46V46C22 32 6 20-16 20H-42C-66 20-66-20-42-20Z', white),
    rect(42, -50, 12, 100, gold, { rx: 6 }),
  );

/**
 * The microphone's stem starts at -26, just under the desk's top edge at -28, so the desk hides
 * its foot.
 */
export const lectern = colour => [
  line('M18-26V-38L4-50', gold, 6),
  circle(0, -53, 10, gold),
  path('M-44-28H44L54-8H-54Z', white),
  path('M-36-3H36L27 46H-27Z', white),
  star(0, 20, 17, darken(colour, 0.2)),
  rect(-38, 49, 76, 10, gold, { rx: 4 }),
];

/**
 * The bow is a stroke 14 wide on a radius of 23, open inside a radius of 16, which leaves room for
 * the star of 12.
 */
export const key = () => [
  circle(0, -32, 23, 'none', { stroke: white, strokeWidth: 14 }),
  star(0, -32, 12, gold),
  path('M-7-6H7V24H32V37H20V45H32V58H7V64H-7Z', white),
  rect(-16, -3, 32, 9, gold, { rx: 4 }),
];
