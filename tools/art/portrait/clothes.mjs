// What is worn. A garment takes the bare neck, as a function of its neckline, and the outline that its cloth fills.
import { darken, gold, lighten, white } from '../colour.mjs';
import { circle, clip, ellipse, line, path, rect, star, times } from '../svg.mjs';
import { arc, pair } from '../shapes.mjs';

/**
 * Left open on purpose: it runs from the neck to the hem at (98, 183), and each garment adds its
 * own way back.
 */
const shoulder = 'M22 72C32 85 60 92 78 100C93 107 97 134 98 183';
/**
 * The left side is the shoulder curve mirrored and reversed by hand. A change to the shoulder must
 * be repeated here, in the jumper and in the shading.
 */
const torso = `${shoulder}H-98C-97 134-93 107-78 100C-60 92-32 85-22 72Z`;

/**
 * The narrow piece of cloth that a garment fills under a jacket or jumper, so that it doesn't show
 * beyond the outer layer's edges.
 */
const chest = 'M-21 74H21L44 100V183H-44V100Z';

/**
 * Garments ask for these shapes by key, and some draw to their exact depth: the button line of an
 * open shirt starts at y = 116, where the open neckline ends.
 */
export const necklines = {
  closed: 'M-20 30V78L0 96L20 78V30Z',
  open: 'M-20 30V80L0 116L20 80V30Z',
  scoop: 'M-19 30V64Q-19 76-27 80C-28 120 28 120 27 80Q19 76 19 64V30Z',
  crew: 'M-20 30V66L-23 76C-20 100 20 100 23 76L20 66V30Z',
};

const shading = () => [
  path('M78 100C93 107 97 134 98 183H74C74 150 84 126 78 100Z', '#050814', { opacity: 0.16 }),
  path('M-22 72C-32 85-60 92-78 100C-87 104-92 116-94 132C-89 114-85 108-76 104C-60 97-36 90-22 72Z', '#fff', { opacity: 0.1 }),
  pair(path('M70 134C74 150 75 166 74 183H70C72 166 72 150 70 134Z', '#050814', { opacity: 0.3 })),
];

/**
 * The same shape twice: a dark copy 2 units lower serves as the shadow, so it must come first.
 */
const collar = (d, colour) =>
  pair(path(d, darken(colour, 0.25), { transform: 'translate(0 2)', opacity: 0.7 }), path(d, lighten(colour, 0.2)));
const closedCollar = colour => collar('M20 68L25 74C25 88 21 100 16 108L0 92C10 86 18 79 20 68Z', colour);
const openCollar = colour => collar('M20 68L23 72C30 84 34 96 32 108L19 100L2 116C10 100 19 86 20 68Z', colour);

/**
 * The first call picks the colours; body makes the second, with the neck and the cloth outline.
 * The collar is drawn last to cover the top of the knot. The stripes run from x = -12 to 12, wider
 * than the blade, and are clipped to it.
 */
export const shirtAndTie = (shirt, tie, stripe) => (neck, cloth) => {
  const blade = 'M-4 104H4L11 160L0 183L-11 160Z';
  return [
    path(cloth, darken(shirt, 0.05)),
    neck('closed'),
    path(blade, tie),
    stripe && clip('tie', blade, line(times(6, i => `M-12 ${108 + i * 12}l24 12`).join(''), stripe, 2.6)),
    path('M0 91L9 97L4.5 108H-4.5L-9 97Z', darken(tie, 0.14)),
    closedCollar(shirt),
  ];
};

export const bowTie = (shirt, tie) => (neck, cloth) => [
  path(cloth, darken(shirt, 0.05)),
  neck('closed'),
  closedCollar(shirt),
  pair(
    path('M0 97L20 88Q24 99 20 110L0 101Z', tie),
    circle(15, 95, 1.2, white),
    circle(16, 103, 1.2, white),
    circle(9, 99, 1.2, white),
  ),
  rect(-4.5, 94, 9, 10, darken(tie, 0.2), { rx: 3 }),
  times(3, i => circle(0, 122 + i * 17, 1.7, darken(shirt, 0.35))),
];

export const boloTie = shirt => (neck, cloth) => [
  path(cloth, darken(shirt, 0.05)),
  neck('closed'),
  closedCollar(shirt),
  pair(line('M1 100L4 146', '#33231A', 1.8), line('M4 146L4.5 154', '#AEB6C4', 2.8)),
  ellipse(0, 101, 7, 8.5, '#AEB6C4'),
  ellipse(0, 101, 4.4, 5.8, '#C8383F'),
];

/**
 * The pattern is clipped to whichever cloth outline is passed in, and drawn before the neck so
 * that it doesn't cover the skin.
 */
export const openShirt = (shirt, pattern) => (neck, cloth) => [
  path(cloth, darken(shirt, 0.05)),
  pattern && clip('cloth', cloth, pattern),
  neck('open'),
  line('M0 116V183', darken(shirt, 0.25), 1.2),
  times(3, i => circle(3.6, 128 + i * 19, 1.6, darken(shirt, 0.35))),
  openCollar(shirt),
];

export const blouse = colour => (neck, cloth) => [path(cloth, colour), neck('scoop')];

export const crewNeck = colour => (neck, cloth) => [
  path(cloth, colour),
  neck('crew'),
  line('M-23 76C-20 101 20 101 23 76', darken(colour, 0.16), 4),
];

/**
 * The ribs follow the collar's curved upper edge: the middle one starts at y = 78 and the outer
 * ones, three steps away, at 78 - 4.8 = 73.2.
 */
export const rollNeck = colour => (neck, cloth) => [
  path(cloth, colour),
  neck('closed'),
  path('M-22 64Q0 80 22 64L25 90Q0 106-25 90Z', darken(colour, 0.12)),
  line(times(7, i => `M${i * 6 - 18} ${78 - Math.abs(i - 3) * 1.6}v15`).join(''), darken(colour, 0.26), 1),
];

/**
 * The thin lines are shifted by 13, half the 26-unit spacing, so they run midway between the broad
 * ones. Both sets overshoot the torso and rely on the caller to clip them.
 */
export const plaid = (dark, light) => [
  line(times(9, i => `M${i * 26 - 104} 60V183`).join('') + times(5, i => `M-110 ${82 + i * 26}H110`).join(''), dark, 11, {
    opacity: 0.4,
  }),
  line(times(9, i => `M${i * 26 - 91} 60V183`).join('') + times(5, i => `M-110 ${95 + i * 26}H110`).join(''), light, 1, {
    opacity: 0.5,
  }),
];

export const knittedYoke = colour => [
  arc(0, 76, 58, 44, 112, 248, 11).map(([x, y]) => path(`M${x} ${y - 5}l4 5l-4 5l-4-5Z`, colour)),
  line('M-68 99C-44 144 44 144 68 99M-42 89C-26 116 26 116 42 89', colour, 2, { strokeDasharray: '0.1 5' }),
];

export const fronds = colour =>
  times(3, row =>
    times(6, column => {
      const [x, y] = [column * 40 - 104 + (row % 2) * 16, 108 + row * 30];
      // Multiplying the leaf's number by 77 scatters the angles without chance, so the cloth looks
      // the same on every run: leaf 5 turns by 385 % 360 = 25 degrees.
      const transform = `translate(${x} ${y}) rotate(${((row * 6 + column) * 77) % 360})`;
      return path('M0 0C6-12 20-12 28-4C18-6 12 6 0 0Z', colour, { opacity: 0.55, transform });
    }),
  );

const lapels = {
  notched: 'M23 71L39 87L47 108L37 113L46 122L9 183H-1C14 152 26 112 23 71Z',
  shawl: 'M23 71C44 86 50 108 42 128C34 150 20 168 9 183H-1C14 152 26 112 23 71Z',
  work: 'M23 69C36 76 48 90 54 108L36 116L27 104C26 92 25 80 23 69Z',
};

/** Without lapels the jacket has a piped edge; a work jacket hangs open. */
export const jacket = (colour, cut = 'notched', piping = lighten(colour, 0.3)) => {
  // A work jacket stops at x = 24 and leaves the front open; the others run to x = -1, so that
  // their halves overlap at the centre.
  const edge = cut === 'work' ? 'H24C28 150 28 112 22 72Z' : 'H-1C14 152 26 112 22 72Z';
  // A cut that isn't in the table gives no lapels and so the piped edge. Leaving the argument out,
  // or passing undefined, gives notched lapels instead.
  const lapel = lapels[cut];
  return [
    pair(path(shoulder + edge, '#050814', { transform: 'translate(-2 2)', opacity: 0.14 }), path(shoulder + edge, colour)),
    cut === 'work' && pair(line('M39 138H63V158L51 163L39 158ZM39 145H63M30 120L28 183', piping, 1.1, { opacity: 0.7 })),
    pair(
      lapel
        ? [path(lapel, darken(colour, 0.3), { transform: 'translate(1.5 2)' }), path(lapel, lighten(colour, 0.11))]
        : line('M24 75C27 112 15 152 1 183', piping, 4),
    ),
  ];
};

/**
 * The outline dips to (0, 138) between the shoulders, which leaves a V where the garment beneath
 * shows through.
 */
export const jumper = colour => [
  path(`${shoulder}H-98C-97 134-93 107-78 100C-60 92-32 85-22 72L-24 107L0 138L24 107L22 72Z`, colour),
  line('M-25 78C-31 104-14 124 0 138C14 124 31 104 25 78', darken(colour, 0.2), 5),
];

export const pin = star(58, 122, 6.4, gold);
export const pocketSquare = colour => [
  path('M45 153L50 143L55 149L60 142L64 151Z', colour),
  line('M43 154L66 151', '#050814', 1.6, { opacity: 0.4 }),
];
export const beads = (colour, radius = 3.1) =>
  arc(0, 78, 22, 26, 96, 264, 12).map(([x, y]) =>
    circle(x, y, radius, colour, { stroke: darken(colour, 0.22), strokeWidth: 0.6 }),
  );
export const pendant = colour => [
  line('M-20 76Q-14 94 0 100Q14 94 20 76', gold, 1.1),
  circle(0, 102, 3.4, colour, { stroke: gold, strokeWidth: 1.2 }),
];

/**
 * Five petals from 0 to 288 degrees lie 72 apart, with none doubled at 360. Each flower is turned
 * 20 degrees further than the last, and the colours alternate by flower.
 */
export const garland = arc(0, 80, 34, 72, 90, 270, 15).map(([x, y], i) => [
  arc(x, y, 5.4, 5.4, i * 20, i * 20 + 288, 5).map(([px, py]) => circle(px, py, 4.6, ['#FFF6E6', '#F58FB4'][i % 2])),
  circle(x, y, 3, gold),
]);

/**
 * Order matters: the shading falls on garment and outer layer alike, while the extras lie above it
 * and keep their full colour. The outer layer is always the second entry, so an outfit without one
 * needs an empty value there before its extras.
 */
export const body = ([garment, outer, ...extras], neck) => [garment(neck, outer ? chest : torso), outer, shading(), extras];
