// Hair and headwear. A style takes the hair's tones and gives its layers: `behind` the body, `over` the shoulders but under
// the head, the `cap` outline on the head (which casts a shadow on the face), and `detail` on top of that.
import { darken, gold, lighten, mix } from '../colour.mjs';
import { circle, ellipse, line, path, star, times } from '../svg.mjs';
import { arc, curls, pair } from '../shapes.mjs';

/**
 * One path may hold many strands, each begun with its own M. The slight transparency lets the
 * hair's colour through.
 */
const strands = (d, colour, width = 1.6) => line(d, colour, width, { opacity: 0.8 });
/**
 * Turns each point into a small arc that ends alternately 2 lower and 2 higher, so that a row
 * looks uneven. At size 4 it runs from x - 4 to x + 2.8. Below a size of about 1.9 the ends would
 * lie further apart than the arc's diameter, and SVG would enlarge the arc to reach.
 */
const coils = (points, colour, size = 4) =>
  strands(points.map(([x, y], i) => `M${x - size} ${y}a${size} ${size} 0 0 1 ${size * 1.7} ${i % 2 ? -2 : 2}`).join(''), colour);

/** Hair clipped close at the sides, so that the skin shows through. */
const temples = colour => pair(path('M43-34C46-20 45-6 44 6L40 8C40-6 38-14 34-22L35-36Z', colour, { opacity: 0.6 }));

/**
 * The dark inner shape is narrower than the pale outer one, about 46 against 60 to either side, so
 * the neck stands against shadow with a lighter rim of hair around it. The cap's hairline is
 * lopsided to make the sweep, and so is its shine.
 */
export const sweptBob = ({ base, deep, shine }) => ({
  behind: [
    path(
      'M0-72C40-74 58-44 58-6C58 16 66 40 58 58C52 70 36 70 20 68H-20C-36 70-52 70-58 58C-66 40-58 16-58-6C-58-44-40-70 0-72Z',
      base,
    ),
    path('M-42 10H42C46 40 44 58 34 69H-34C-44 58-46 40-42 10Z', deep),
    pair(strands('M54 20C57 36 58 48 52 60', shine)),
  ],
  cap: 'M-47 14C-62-40-34-70 4-70C40-70 58-40 46 4C42-16 32-30 20-42C8-26-16-20-37-15C-42-8-44 4-47 14Z',
  detail: [
    path('M14-58C-8-60-34-50-45-26C-30-42-8-46 14-58Z', shine),
    strands('M14-48C2-36-14-30-30-25M28-54C38-46 45-34 48-22', shine),
  ],
});

/**
 * The long front lock falls on the right alone and reaches y = 148, well past the back hair, which
 * stops at 100. It lies under the head, and the right side of the cap, which comes down to y = 40,
 * covers its upper end.
 */
export const longSleek = ({ base, deep, shine }) => ({
  behind: path('M0-70C38-70 55-44 55-6C55 30 62 60 60 100H-60C-62 60-55 30-55-6C-55-44-38-70 0-70Z', deep),
  over: [
    path('M40-10H54C56 30 70 62 68 100C67 122 58 138 46 148C48 138 47 132 45 126C43 134 39 139 34 142C40 110 26 80 32 46Z', base),
    strands('M52 30C54 60 62 84 57 118M43 56C42 78 48 96 46 114', shine),
  ],
  cap: 'M-47 2C-60-42-36-70-6-70C38-72 58-42 55 6L47 40C44 22 43 8 39-6C22-12-2-24-14-43C-26-34-42-20-47 2Z',
  detail: [
    path('M-8-58C16-62 40-46 47-18C32-40 12-44-8-58Z', shine),
    strands('M-6-46C6-32 20-25 34-19M-22-56C-34-50-43-40-47-26', shine),
  ],
});

/**
 * Fringe and side panels are one outline. The sides run down to about y = 58 and cover the place
 * of the ears, so the ears are left out. The nick at x = 13 breaks the straight edge, and the
 * zigzag under the shine does the same for the light.
 */
export const bluntFringe = ({ base, deep, shine }) => ({
  behind: path('M-50 0H50L50 54Q0 62-50 54Z', deep),
  cap:
    'M0-70C38-70 56-46 56-8C56 14 58 36 52 52C46 57 38 58 31 57C41 38 42 6 37-19Q26-22 15-22L13-31L10-22Q-14-23-37-19' +
    'C-42 6-41 38-31 57C-38 58-46 57-52 52C-58 36-56 14-56-8C-56-46-38-70 0-70Z',
  detail: [
    path('M-44-38C-30-58 22-62 42-40L30-44L28-39L18-47L14-42L2-48L-4-43L-14-48L-20-41L-28-45L-33-38Z', shine),
    pair(strands('M48-14C50 10 50 30 44 48', shine)),
  ],
  hidesEars: true,
});

/**
 * The cap's points go over the crown by the arc and return along the hairline from right to left.
 * Keep that order, since the outline follows the list. The back is mixed halfway to `deep`, so
 * that it stays distinct from the cap, which is filled with the plain hair colour.
 */
export const setCurls = ({ base, deep }) => ({
  behind: path(curls(arc(0, -14, 58, 56, -132, 132, 14)), mix(base, deep, 0.5)),
  cap: curls([...arc(0, -16, 53, 55, -100, 100, 10), [41, -14], [33, -29], [16, -37], [-4, -36], [-24, -32], [-39, -19]]),
  detail: coils([...arc(0, -16, 44, 44, -76, 76, 8), [-16, -44], [4, -47], [22, -45]], mix(base, deep, 0.7), 5),
});

/**
 * The widest of the loose styles: the ends flick out to x = 74 on either side. As in the bob, a
 * dark inner shape sets off the neck. The broad pale strands give volume and the thin dark ones
 * part the locks.
 */
export const blowout = ({ base, deep, shine }) => ({
  behind: [
    path(
      'M0-74C44-78 62-44 60-10C59 14 60 34 74 42C72 60 52 68 30 64H-30C-52 68-72 60-74 42C-60 34-59 14-61-10C-64-48-42-80 0-74Z',
      base,
    ),
    path('M-44 0H44C50 30 48 54 34 65H-34C-48 54-50 30-44 0Z', deep),
    pair(strands('M53 8C53 30 56 44 65 49', shine, 2.4), strands('M50 38C51 48 54 54 58 57', deep)),
  ],
  cap: 'M-46 4C-66-34-52-76-18-75C-4-82 58-80 56-22C56-10 52-2 46 6C44-8 42-16 36-24C18-22-4-30-16-44C-32-38-42-20-46 4Z',
  detail: [
    path('M-12-62C6-76 40-66 48-36C34-56 12-62-12-62Z', shine),
    strands('M-16-45C-18-56-18-64-18-72M-10-50C6-38 24-34 42-32M-6-56C14-52 30-46 42-40M-24-50C-38-44-46-32-50-18', deep, 1.3),
    strands('M-26-64C-38-60-46-52-50-40', shine, 2.6),
  ],
});

/**
 * The bun sits behind the head, from y = -91 to -55, and the cap hides its lower part. The flat
 * dark ellipse at -64 shows as a sliver of shadow where bun and crown meet, just behind the gold
 * band.
 */
export const highBun = ({ base, deep, shine }) => ({
  behind: [
    ellipse(0, -73, 25, 18, base),
    strands('M-16-74C-12-86 6-88 16-80M-8-72C-2-80 10-79 18-72', shine),
    ellipse(0, -64, 19, 6, deep),
  ],
  cap: 'M-44 2C-54-38-34-65 0-65C34-65 54-38 44 2C42-10 39-16 36-22C32-36 16-42 0-42C-16-42-32-36-36-22C-39-16-42-10-44 2Z',
  detail: [pair(strands('M41-26C38-42 28-54 16-60M26-42C22-50 14-56 8-60', shine, 1.3)), line('M-16-64Q0-70 16-64', gold, 3)],
});

/**
 * The plaits lie over the shoulders. Within each, the tuft comes first, the links cover its top,
 * and the tie goes over the lowest links.
 */
export const braids = ({ base, deep, shine }) => ({
  behind: path('M0-66C36-66 53-44 53-8C53 20 52 40 44 62V96H-44V62C-52 40-53 20-53-8C-53-44-36-68 0-68Z', deep),
  over: pair(
    path('M41 148C36 158 38 168 44 174C51 168 53 158 48 148Z', base),
    times(11, row =>
      [-1, 1].map(side => {
        // Links climb from y = 140 to 35, so that upper ones overlap lower ones. The sine makes
        // under half a wave over the eleven rows, bowing the plait outwards by up to 3 and
        // bringing it nearly back. In row 0 the two links are at (39.4, 137.4) and (46.6, 142.6).
        const [x, y] = [43 + Math.sin(row / 3.4) * 3 + side * 3.6, 140 - row * 10.5 + side * 2.6];
        // Each link turns about its own centre, 30 degrees either way, so that two make a V. They
        // share one fill, so the outline is what separates them: dark on the side towards the
        // neck, light on the outer side.
        return ellipse(x, y, 5, 8.4, base, {
          transform: `rotate(${side * 30} ${x} ${y})`,
          stroke: side < 0 ? deep : shine,
          strokeWidth: 0.9,
        });
      }),
    ),
    line('M40 149H49', '#3CC2B8', 4),
  ),
  cap: 'M0-68C-36-70-60-40-49 10L-44 8C-42-16-18-24 0-45C18-24 42-16 44 8L49 10C60-40 36-70 0-68Z',
  detail: [
    pair(strands('M5-52C18-36 38-32 46-12M8-60C26-56 42-44 48-28', shine)),
    pair(line('M4-50C16-33 36-28 45-8M6-56C22-46 40-40 47-20', '#A9ACB5', 1.2)),
  ],
});

/**
 * With nothing behind or over the shoulders, the neck stays bare. Two dark strands end exactly on
 * the cap's points at (7, -28) and (-25, -22); move them together with the outline.
 */
export const pixie = ({ deep, shine }) => ({
  cap:
    'M-43 12C-48 0-54-16-52-34C-50-58-28-74 2-72C16-76 30-70 34-62C52-54 54-26 43 10C42-6 38-22 27-37C22-28 12-22 2-20L7-28' +
    'C-4-20-18-16-30-16L-25-22C-30-19-35-17-38-16C-41-8-42 2-43 12Z',
  detail: [
    path('M22-62C0-68-30-60-43-34C-26-52-4-54 22-62Z', shine),
    strands('M27-38C29-46 29-54 28-62M22-50C16-40 12-34 7-28M14-52C0-44-14-34-25-22M35-52C42-44 45-32 45-20', deep, 1.2),
  ],
});

/**
 * The tones here are the cloth's, taken from the look's hair colour. Brows default to a darker
 * shade of that colour, so a look with a scarf needs its own `browColour` to avoid brows that
 * match the cloth. The wrap lies under the head, which lets the chin overlap its dark fold. The
 * cream strip inside the cap's edge is a fixed colour.
 */
export const headscarf = ({ base, deep, shine }) => ({
  over: [
    path(
      'M0-70C38-70 56-42 56-4C56 26 50 48 42 66C50 76 58 84 62 94C50 122 18 138-8 138C-34 132-56 114-62 94C-56 84-48 76-42 66' +
        'C-50 48-56 26-56-4C-56-42-38-70 0-70Z',
      base,
    ),
    path('M46 30C40 66 10 92-40 92C0 106 42 84 46 30ZM54 88C36 110 6 120-26 116C6 130 42 116 54 88Z', deep, { opacity: 0.7 }),
    path('M-42 30C-34 60-16 72 0 72C18 70 34 56 42 30Z', deep),
    strands('M-50 94C-40 112-26 124-8 130M-44 56C-38 70-28 78-16 82', shine, 2),
  ],
  cap:
    'M0-69C38-69 55-42 54-4C53 20 46 40 28 54C38 36 41 16 39-4C37-26 20-42 0-47C-20-42-37-26-39-4C-41 16-38 36-28 54' +
    'C-46 40-53 20-54-4C-55-42-38-69 0-69Z',
  detail: [
    path('M-35-20C-28-35-14-44 0-47C14-44 28-35 35-20C20-36-20-36-35-20Z', '#F3E6D3'),
    strands('M-4-56C-26-50-44-32-47-4', shine, 2.4),
    strands('M8-55C28-48 44-30 46-2', deep, 2),
    circle(42, 28, 2.6, gold),
  ],
  hidesEars: true,
});

/**
 * The front locks hang down to y = 128 and the back hair stops at 100. The cap's sides come down
 * to y = 30 and cover the upper ends of the locks.
 */
export const longWaves = ({ base, deep, shine }) => ({
  behind: path('M0-68C40-68 54-40 56-8L62 100H-62L-56-8C-54-40-40-68 0-68Z', deep),
  over: pair(
    path(
      'M40-14H55C56 6 68 16 66 36C64 52 76 62 74 82C72 98 74 112 52 128C55 120 54 116 52 112C48 118 42 122 36 122' +
        'C44 106 30 96 34 78C38 62 30 54 34 40Z',
      base,
    ),
    strands('M54 14C62 30 54 42 60 58C66 72 66 82 62 98', shine, 2.2),
    strands('M46 40C44 54 52 64 49 80C47 92 54 98 52 112', deep),
  ),
  cap:
    'M2-69C-36-75-58-44-56-6L-44 30C-44 14-40 4-39-8C-28-18-8-24 2-45' +
    'C10-26 28-18 39-8C40 4 44 14 44 30L56-6C58-44 38-75 2-69Z',
  detail: pair(path('M8-60C28-62 46-44 49-18C38-40 22-42 8-60Z', shine), strands('M8-46C16-32 32-28 44-14', deep)),
  hidesEars: true,
});

/**
 * The mass is all behind the head; the cap only fills the hairline. The beads follow the middle of
 * the orange band: at the top the band runs from y = -57 to -47, and the middle bead is at -16 -
 * 36 = -52.
 */
export const afro = ({ base, shine }) => ({
  behind: [path(curls(arc(0, -24, 69, 63, -148, 148, 25), 0.7), base), coils(arc(0, -24, 58, 53, -110, 110, 13), shine, 3)],
  cap: 'M-44 0C-56-40-34-66 0-66C34-66 56-40 44 0C40-24 26-39 0-39C-26-39-40-24-44 0Z',
  detail: [
    path('M-46-14C-42-38-24-47 0-47C24-47 42-38 46-14L49-26C44-48 24-57 0-57C-24-57-44-48-49-26Z', '#F08A3C'),
    arc(0, -16, 43, 36, -66, 66, 9).map(([x, y]) => circle(x, y, 1.6, '#FFE3B0')),
  ],
});

/**
 * Without a cap there is no hair fill and no shadow on the forehead, only a faint gleam. It takes
 * no tones, so other styles can call it bare for the gleam.
 */
export const shaved = () => ({ detail: path('M-30-40C-24-52-10-56 2-55C-10-52-22-48-30-40Z', '#fff', { opacity: 0.22 }) });

/**
 * The outline is uneven on purpose and must not be mirrored. The first two strands start at the
 * fringe's highest notch, near (25, -45), so that the hair seems to spring from there.
 */
export const tousled = ({ deep, shine }) => ({
  cap:
    'M-43 8C-48-10-52-30-46-46C-50-52-50-56-48-61C-42-62-38-72-22-75C-4-78 20-78 32-64C52-56 52-24 43 8' +
    'L40 8C41-8 38-20 34-30C34-38 30-43 25-45C10-36-16-38-32-42C-36-28-41-10-40 8Z',
  detail: [
    path('M24-62C6-74-22-70-40-55C-20-62 0-63 24-62Z', shine),
    strands('M25-45L30-60M20-50C4-44-22-44-42-50M14-56C0-55-14-51-28-51M38-50C43-42 44-32 43-22', deep, 1.4),
  ],
});

/**
 * The cap is just the scalp's cover; the locks themselves lie behind the head and in the detail.
 */
export const locs = ({ base, deep, shine }) => {
  // Three strokes along one path: the dark one shows 1.25 on each side of the base as an outline,
  // and the dashes make the twist. The butt ends keep a dash 1 long; round ones would add 1.7 at
  // both ends and nearly close the gaps.
  const lock = d => [
    line(d, deep, 9.5),
    line(d, base, 7),
    line(d, shine, 3.4, { strokeDasharray: '1 5', strokeLinecap: 'butt' }),
  ];
  // The dark panel fills the spaces between the hanging locks. Those on the head are listed from
  // the temple up to the crown, so that higher ones fall over lower ones.
  return {
    behind: [
      path('M-44-20H44V66H-44Z', deep),
      pair(['M30 0C36 30 34 54 33 76', 'M38-20C48 10 44 44 44 72', 'M36-44C60-24 52 24 55 62'].map(lock)),
    ],
    cap: 'M-43 4C-54-38-34-66 0-66C34-66 54-38 43 4C41-12 37-20 35-32C20-42-20-42-35-32C-37-20-41-12-43 4Z',
    detail: pair(
      [
        'M39-24C44-28 48-24 50-14',
        'M33-37C38-46 48-42 52-28',
        'M24-41C27-56 40-58 47-46',
        'M14-43C15-62 26-68 36-60',
        'M4.5-44C4-62 8-72 20-68',
      ].map(lock),
    ),
  };
};

/**
 * The short strand from (-24, -44) to (-30, -57) is the parting. It starts at the corner of the
 * hairline, and the shine begins to its right, so the three move together.
 */
export const sidePart = ({ deep, shine }) => ({
  cap: 'M-43 8C-50-14-53-42-34-56C-26-72 16-76 34-60C52-50 51-18 43 8L40 8C40-8 36-20 34-35C16-31-8-35-24-44C-34-38-39-14-40 8Z',
  detail: [
    path('M-20-58C-4-70 24-66 36-50C18-58 0-60-20-58Z', shine),
    strands('M-24-44L-30-57M-18-50C0-44 20-42 38-44M-36-44C-42-36-44-26-44-16M40-36C43-28 44-20 43-12', deep, 1.2),
  ],
});

/**
 * Strands run from the hairline up over the crown, fanning out from the middle. The grey at the
 * temples is a fixed colour, laid on thinly enough to let the hair show.
 */
export const slickedBack = ({ shine }) => ({
  cap:
    'M-43 10C-50-12-52-40-40-54C-32-78 26-82 40-56C52-42 50-12 43 10L39 10C40-8 36-20 33-28C34-36 30-42 24-42C14-42 6-40 0-39.6' +
    'C-6-40-14-42-24-42C-30-42-34-36-33-28C-36-20-40-8-39 10Z',
  detail: [
    strands(
      'M-2-43C-4-54 0-64 8-69M-14-47C-18-56-14-64-8-69M-27-48C-30-54-28-60-24-64M11-46C12-54 16-61 23-65M25-48C27-52 29-55 33-57',
      shine,
      2,
    ),
    pair(path('M36-22C40-26 44-28 47.5-30C47-16 45-2 43 10H39C40-4 38-14 36-22Z', '#A9ADB5', { opacity: 0.3 })),
  ],
});

/**
 * Nine short bristles stand from x = -30 to 30, 7.5 apart, with their feet at y = -47 and -52 in
 * turn. Their lean goes from 1.6 left to 1.6 right, which rounds the top.
 */
export const crewCut = ({ base, shine }) => ({
  cap: 'M-44-22C-46-36-45-52-39-63C-20-70 20-70 39-63C45-52 46-36 44-22L36-28L32-41C20-39 10-38 0-37C-10-38-20-39-32-41L-36-28Z',
  detail: [
    temples(base),
    strands(times(9, i => `M${i * 7.5 - 30} ${-47 - (i % 2) * 5}l${(i - 4) * 0.4}-10`).join(''), shine, 1.3),
  ],
});

/**
 * The fringe parts near x = 15, where the hairline rises to y = -45, and falls to both sides. The
 * clipped sides come first in the detail, so the shine lies over them.
 */
export const curtains = ({ base, shine }) => ({
  cap:
    'M-45-4C-58-34-48-70-10-72C2-73 10-71 14-68C44-72 58-36 45-4C42-12 40-16 38-20C28-22 20-32 15-45C10-30-2-21-18-18L-13-26' +
    'C-22-20-30-18-39-18Z',
  detail: [
    temples(base),
    path('M8-62C-14-68-38-54-45-30C-30-50-12-52 8-62Z', shine),
    strands('M8-50C2-38-4-32-13-26M22-56C32-52 42-42 45-28M21-46C24-38 30-31 37-28', shine),
  ],
});

/**
 * The visible hair is the strip at each side, drawn before the cap. The cap is hidden by the brim;
 * it is kept because its shadow, dropped by 3, shows on the forehead just under the hat.
 */
export const ranchHat = ({ base }) => {
  // Crown, its shaded side and both layers of the brim are derived from this, so one change
  // recolours the hat.
  const felt = '#E3CFA6';
  // The layers build towards the viewer: crown, shaded right side, band, star, the brim's dark
  // underside, then its lit top. The brim has to follow the band to cover its lower edge.
  return {
    under: pair(path('M45-30C47-14 45 2 43 14L38 15C39-2 38-14 35-30Z', base)),
    cap: 'M-44-40H44V-26Q0-31-44-26Z',
    detail: [
      path('M-41-42C-42-60-38-78-28-87C-18-91-10-83 0-83C10-83 18-91 28-87C38-78 42-60 41-42Z', felt),
      path('M18-87C24-89 26-88 28-87C38-78 42-60 41-42H26C28-58 26-74 18-87Z', darken(felt, 0.12)),
      path('M-41-54Q0-47 41-54V-38H-41Z', '#5A3822'),
      star(0, -46, 4.4, gold),
      path('M-80-54C-70-38-40-40 0-40C40-40 70-38 80-54C86-30 62-16 44-20Q0-34-44-20C-62-16-86-30-80-54Z', darken(felt, 0.24)),
      path('M-80-54C-68-40-40-42 0-42C40-42 68-40 80-54C80-34 62-27 44-28Q0-36-44-28C-62-27-80-34-80-54Z', lighten(felt, 0.15)),
    ],
  };
};

/**
 * Three extra points fill the middle of the crown inside the arc of coils. Size 2 is close to the
 * smallest that `coils` draws at its true radius.
 */
export const fade = ({ base, shine }) => ({
  cap: 'M-44-22C-49-52-32-71 0-71C32-71 49-52 44-22L36-25L33-38C14-42-14-42-33-38L-36-25Z',
  detail: [temples(base), coils([...arc(0, -30, 33, 32, -56, 56, 7), [-14, -50], [0, -51], [14, -50]], shine, 2)],
});

/**
 * After the arc over the crown, the seven listed points bring the outline back along the hairline
 * from right to left. The grey coils keep their colour whatever the hair's, and the pale ones on
 * top catch the light.
 */
export const shortCurls = ({ base, shine }) => ({
  under: pair(path('M46-20L44 10H39L36-26Z', base)),
  cap: curls([
    ...arc(0, -22, 48, 48, -102, 102, 13),
    [38, -22],
    [32, -35],
    [17, -38],
    [2, -36],
    [-14, -38],
    [-30, -36],
    [-38, -22],
  ]),
  detail: [
    coils(arc(0, -22, 40, 39, -72, 72, 8), '#8D9099', 3.2),
    coils(
      [
        [-18, -46],
        [-3, -49],
        [13, -47],
      ],
      shine,
      3.2,
    ),
  ],
});

/**
 * A bald crown: having no cap, it casts no shadow on the face. The tufts stand behind the head, so
 * only what passes its edge at about x = 44 is seen, and the flat patch in front joins them to the
 * temple. The gleam is borrowed from `shaved`.
 */
export const fringeOfWhite = ({ base, deep }) => ({
  behind: pair(
    path(
      curls([
        [34, -44],
        [47, -38],
        [54, -24],
        [55, -9],
        [48, 4],
        [34, 0],
      ]),
      mix(base, deep, 0.3),
    ),
  ),
  detail: [pair(path('M35-44C46-38 50-20 44 6L39 8C41-10 40-28 35-44Z', base)), shaved().detail],
});

/**
 * The hairline climbs to y = -51 at both temples and hangs lower in between, near -44, which
 * leaves a forelock. The pale strands rise from that forelock.
 */
export const receding = ({ base, deep, shine }) => ({
  cap:
    'M-43 10C-52-16-50-44-30-56C-18-68 18-68 30-56C50-44 52-16 43 10L39 10C40-6 38-18 35-28C37-38 34-48 26-51C20-51 16-45 10-44' +
    'C2-42-6-42-12-45C-16-47-20-52-26-51C-34-48-37-38-35-28C-38-18-40-6-39 10Z',
  detail: [
    strands('M-10-50C-8-56-4-59 0-61M0-48C2-54 6-58 11-59', shine),
    pair(strands('M42-34C45-26 45-16 43-8', mix(base, deep, 0.8))),
  ],
});

/**
 * The clipped sides go under the cap here, not into the detail as in the crew cut, so the waves
 * overlap them.
 */
export const surfWaves = ({ base, shine }) => ({
  under: temples(base),
  cap:
    'M-45-10C-54-22-52-38-47-46C-44-66-24-74-8-70C10-84 40-72 45-54' +
    'C55-42 53-22 45-10C42-16 40-19 36-22C34-34 22-32 12-36C4-38-4-40-10-45' +
    'C-18-36-30-40-35-26C-40-22-43-16-45-10Z',
  detail: strands(
    'M-4-52C8-44 26-50 38-34M0-63C14-68 30-60 38-50M-16-54C-26-48-38-50-43-32M-18-64C-26-63-34-59-39-53',
    shine,
    2.2,
  ),
});

/**
 * Gives a cap and nothing else. The unknown portrait takes that outline directly and colours it
 * itself, so it needs no tones.
 */
export const silhouette = () => ({ cap: 'M-44 2C-54-36-40-70 0-70C40-70 54-36 44 2C40-22 30-38 0-38C-30-38-40-22-44 2Z' });
