// What stands in the banners' landscapes. A figure takes its fill, the colour of its lights and a source of chance.
import { pair } from './shapes.mjs';
import { circle, group, line, path, place, rect, star, times } from './svg.mjs';

/**
 * Drawn about its foot: x = 0 is the trunk's middle and up is negative. The trunk runs on to y =
 * 4, past the zero line, so a tree set on the ground sinks in slightly and leaves no gap.
 */
export const pine = fill => path('M0-46L8-31H4L12-18H7L16-5H2V4H-2V-5H-16L-7-18H-12L-4-31H-8Z', fill);
export const oak = fill => [
  rect(-2, -18, 4, 22, fill),
  circle(0, -32, 13, fill),
  circle(-11, -21, 10, fill),
  circle(11, -22, 11, fill),
];
export const cactus = fill => line('M0 4V-46M-12-34V-24Q-12-17 0-17M12-38V-30Q12-24 0-24', fill, 7);

/**
 * Each leaf starts at (0, 0) and turns about that point, which is placed on the trunk's end at (8,
 * -62). Bending the trunk means moving the crown with it.
 */
export const palm = fill => [
  line('M0 4Q-2-34 8-62', fill, 4),
  place(
    8,
    -62,
    1,
    pair([-48, -10, 28].map(angle => path('M0 0C10-11 26-8 32 6C22-1 12-2 0 2Z', fill, { transform: `rotate(${angle})` }))),
  ),
];

export const barn = (fill, glow) => [
  path('M-28 2V-24L-20-39L0-48L20-39L28-24V2ZM32 2V-48A10 10 0 0 1 52-48V2ZM-52 2V-13L-27-22V2Z', fill),
  line('M-10 0V-19H10V0L-10-19M10-19L-10 0M-3-33H3V-28H-3Z', glow, 1.4, { opacity: 0.8 }),
];

/**
 * Three blades stand 120 degrees apart, so a starting angle from 0 to 120 covers every distinct
 * position. The hub is placed at (0, -62) first, so both rotations turn about its centre.
 */
export const turbine = (fill, glow, chance) => [
  path('M-2.6 4L-1-62H1L2.6 4Z', fill),
  place(
    0,
    -62,
    1,
    circle(0, 0, 3, fill),
    group(
      { transform: `rotate(${chance(0, 120)})` },
      times(3, i => path('M-1 0L0-36L4-8Z', fill, { transform: `rotate(${i * 120})` })),
    ),
  ),
];

export const pumpjack = fill => [
  line('M-12 2L0-34L12 2M-7-12H7M-26-26L28-42M-24-26V-8', fill, 3.4),
  path('M24-52C34-50 38-38 35-28L27-38Z', fill),
  line('M35-30V2', fill, 1.2),
  circle(-24, -7, 7, fill),
];

export const pylon = fill => line('M-13 4L-3-58L0-72L3-58L13 4L-9-18H9L-6-38H6L-9-18M-13 4L9-18M-20-44H20M-15-56H15', fill, 1.8);

/**
 * The smoke has fixed places above the stacks: the lowest puff ends at -77 + 5 = -72, just over a
 * stack top at -68. A change to a stack's height means moving its puffs too.
 */
export const factory = (fill, glow) => [
  [
    [44, -88, 6],
    [55, -94, 8],
    [69, -97, 10],
    [25, -77, 5],
  ].map(([x, y, radius]) => circle(x, y, radius, '#fff', { opacity: 0.2 })),
  path('M-70 2V-28L-44-42V-28L-18-42V-28L8-42V-28H16L18-68H26L28-28H34L36-80H45L47-28H62V2Z', fill),
  times(8, i => rect(-63 + i * 15, -20, 8, 8, glow, { opacity: 0.8 })),
];

/**
 * Each of the five zigzags climbs 16 units and comes back to x = -4, so the lattice runs from y =
 * 2 to 2 - 80 = -78, the height of the jib.
 */
export const crane = fill => [
  line('M-4 4V-84M4 4V-84M-70-78H26M-70-78L0-96L26-78M0-96V-84M-52-78V-56M-52-56L-62-48M-52-56L-42-48', fill, 2),
  line(`M-4 2${times(5, () => 'l8-8l-8-8').join('')}`, fill, 1.4),
  rect(14, -78, 13, 10, fill),
  rect(-70, -48, 36, 5, fill),
];

export const lighthouse = (fill, glow) => [
  path('M0-66L70-80V-54Z', glow, { opacity: 0.2 }),
  path('M-60 22L-36 4L-12 0L-7-56H-11V-60H-6V-71H-9L0-80L9-71H6V-60H11V-56H7L11-12L24-22L38-12V0L70 6L110 22Z', fill),
  rect(-4, -70, 8, 8, glow),
  path('M-8-44H8L9-36H-9ZM-10-24H10L10.5-16H-10.5Z', glow, { opacity: 0.55 }),
];

export const sailboat = (fill, glow) => [path('M1-40Q16-22 18-7H1ZM-2-32V-7H-17Z', glow), path('M-20-4H22L15 3H-14Z', fill)];

/**
 * The dashed lines are rows of windows, 4 wide and 4 tall. They need butt ends, because round ones
 * would add 2 units on each side and close the 4-unit gaps.
 */
export const steamboat = (fill, glow) => [
  path('M-52-8L-42 2H40V-8H34V-20H28V-31H-8V-36H-18V-54H-23V-31H-28V-54H-33V-31H-36V-20H-42V-8Z', fill),
  circle(42, -9, 12, fill),
  line('M-35-14H28M-29-25H22', glow, 4, { strokeDasharray: '4 4', strokeLinecap: 'butt', opacity: 0.8 }),
];

/**
 * The coordinates give only the right half, starting at x = -1 so that the halves overlap on the
 * axis without a seam. Line width is window height here: the lower row runs 84 units in steps of 3
 * + 6, which makes ten windows.
 */
export const capitol = (fill, glow) =>
  pair(
    path('M-1 2V-92H1.5V-84H4V-76C14-73 19-64 19-55H22V-38H28V-30H56V-24H92V2Z', fill),
    line('M3-46H20', glow, 10, { strokeDasharray: '2 4', strokeLinecap: 'butt', opacity: 0.7 }),
    line('M4-12H88', glow, 14, { strokeDasharray: '3 6', strokeLinecap: 'butt', opacity: 0.7 }),
  );

export const hall = (fill, glow) => [
  pair(
    path('M-1 2V-98L12-76V-50L32-38V-33H70L78-25V2Z', fill),
    times(3, i => rect(38 + i * 13, -20, 6, 11, glow, { opacity: 0.7 })),
    times(3, i => rect(3 + i * 9, -30, 3.4, 28, glow, { opacity: 0.55 })),
  ),
  circle(0, -65, 7, glow),
  line('M0-70V-65H4', fill, 1.4),
];

/**
 * One draw picks a gabled or a flat roof. Both walls span x = -20 to 20 and reach above y = -36,
 * so the same windows and door fit either.
 */
export const house = (fill, glow, chance) => [
  path(chance(0, 1) > 0.5 ? 'M-20 4V-38L0-54L20-38V4Z' : 'M-20 4V-44H-22V-50H22V-44H20V4Z', fill),
  path('M-12-36h8v10h-8ZM4-36h8v10h-8ZM-12-18h8v10h-8ZM4-18h8v18h-8Z', glow, { opacity: 0.7 }),
];

export const shop = (fill, glow, chance) => {
  // Drawn once and reused, so that wall, cornice and upper windows move together. At the lowest
  // roof, -58, those windows end at -39, just clear of the awning at -35.
  const top = chance(-78, -58);
  return [
    rect(-31, top, 62, 4 - top, fill),
    rect(-34, top - 4, 68, 5, fill),
    times(3, i => rect(i * 17 - 22, top + 8, 10, 11, glow, { opacity: 0.45 })),
    path('M-24-21H6V-5H-24ZM12-21H24V0H12Z', glow, { opacity: 0.85 }),
    times(6, i => path(`M${i * 10 - 30}-35h10v8a5 5 0 0 1-10 0Z`, i % 2 ? '#F4F6FB' : '#E5484D')),
  ];
};

export const bench = fill => [
  line('M-28-24H28M-28-17H28M-30-11H30M-24-24V3M24-24V3', fill, 3),
  [-9, 9].map(x => [circle(x, -39, 5.4, fill), rect(x - 8, -32, 16, 22, fill, { rx: 6 })]),
];

/**
 * The stripes repeat the curve of the flag's upper edge, 8 units apart and 4 wide, so four red
 * ones leave three pale ones between them. The blue field must follow the stripes and precede its
 * dots, which are nudged by column to match the ripple.
 */
export const flagpole = (fill, glow) => [
  line('M0 4V-92', fill, 2.4),
  path('M1-90C16-96 30-82 48-88V-60C30-54 16-68 1-62Z', '#F4F6FB'),
  line(times(4, i => `M1 ${i * 8 - 88}c15-6 29 8 47 2`).join(''), '#D2343F', 4, { strokeLinecap: 'butt' }),
  path('M1-90C8-93 14-91 21-89V-74C14-76 8-78 1-75Z', '#23408E'),
  times(12, i => circle(4.4 + (i % 4) * 4.5, -87.4 + Math.floor(i / 4) * 4 + [0, -0.5, -0.3, 0.5][i % 4], 0.9, '#F4F6FB')),
  circle(0, -94, 2.6, glow),
];

export const person = fill => [circle(0, -27, 6.4, fill), path('M-12 10V-10Q-12-19 0-19Q12-19 12-10V10Z', fill)];
export const worker = (fill, glow) => [person(fill), path('M-9-28V-30H-7A7 7 0 0 1 7-30H9V-28Z', glow)];
export const saluting = fill => [person(fill), path('M-7-30L-9-36Q0-39 9-36L7-30Z', fill), line('M10-15L20-21L7-29', fill, 4)];
/**
 * The halo comes before the person, so that it glows behind the head instead of tinting it; the
 * flame comes last, on the same centre.
 */
export const withCandle = (fill, glow) => [
  circle(13, -24, 8, glow, { opacity: 0.2 }),
  person(fill),
  line('M13-12V-20', '#fff', 2),
  circle(13, -24, 2.4, glow),
];

/**
 * Pole, board and star share one rotation about the person's origin, so the board stays fixed to
 * its pole at any tilt.
 */
export const withPlacard = (fill, glow, chance) => [
  person(fill),
  group(
    { transform: `rotate(${chance(-12, 12)})` },
    line('M12-12V-46', fill, 2.4),
    rect(-4, -64, 32, 21, glow, { rx: 2 }),
    star(12, -53, 7, fill),
  ),
];
