// Beards, glasses and earrings.
import { gold, lighten } from '../colour.mjs';
import { circle, line, path } from '../svg.mjs';
import { pair } from '../shapes.mjs';

/**
 * Follows the sideburns down and passes under the nose, then runs out to x = 60 and y = 90, far
 * beyond the face. Use it in `onSkin` alone, where the clip trims it to any jaw.
 */
const cheeks = 'M-60 0H-41C-39 18-32 27-21 29C-14 25 14 25 21 29C32 27 39 18 41 0H60V90H-60Z';
const trimmed = 'M0 29C6 26 17 27 21 36C14 33 6 34 0 33.5C-6 34-14 33-21 36C-17 27-6 26 0 29Z';

// `onSkin` is clipped to the face, `jaw` hangs below it, and `moustache` lies over the mouth.
export const beards = {
  stubble: ({ base }) => ({ onSkin: path(cheeks, base, { opacity: 0.17 }) }),
  // The second shape paints bare skin back around the mouth; the lips are drawn later, on top of
  // it.
  short: ({ base }, skin) => ({
    onSkin: [path(cheeks, base, { opacity: 0.92 }), path('M-19 35H19C20 58-20 58-19 35Z', skin.base)],
    moustache: path(trimmed, base),
  }),
  // Unclipped, and 74 deep, so it covers even the longest chin, at 68. The mouth is drawn after it
  // and needs no gap.
  full: ({ base, shine }) => ({
    jaw: [
      path('M-44 4H-40C-38 20-31 28-21 30C-14 25 14 25 21 30C31 28 38 20 40 4H44C47 46 30 74 0 74C-30 74-47 46-44 4Z', base),
      pair(line('M34 38L32 44M26 52L23 58M12 62L11 66', shine, 1.3)),
    ],
    moustache: path(trimmed, base),
  }),
  // The thin dark outline keeps the moustache apart from the beard of the same colour.
  pointed: ({ base, deep }, skin) => ({
    jaw: [
      path('M-22 33C-14 26 14 26 22 33C28 52 18 76 0 84C-18 76-28 52-22 33Z', base),
      path('M-16 35H16C15 54-15 54-16 35Z', skin.base),
      line('M0 58V76M-10 57Q-10 66-7 72M10 57Q10 66 7 72', deep, 1.1, { opacity: 0.5 }),
    ],
    moustache: pair(path('M0 29C8 24 16 34 28 29C26 39 10 39 0 34Z', base, { stroke: deep, strokeWidth: 0.4 })),
  }),
  // Reaches y = 72 but is cut at the chin, so it takes the shape of the jaw.
  goatee: ({ base }, skin) => ({
    onSkin: [
      path('M-22 36C-20 25 20 25 22 36C25 52 20 72 0 72C-20 72-25 52-22 36Z', base),
      path('M-18 35H18C19 58-19 58-18 35Z', skin.base),
    ],
    moustache: path(trimmed, base),
  }),
  moustache: ({ base }) => ({
    moustache: path('M0 28C8 25 17 28 20 35C12 35 6 35 0 33C-6 35-12 35-20 35C-17 28-8 25 0 28Z', base),
  }),
  // Hangs to y = 44 at the sides, low enough to cover the corners of the mouth.
  walrus: ({ base, deep }) => ({
    onSkin: path(cheeks, base, { opacity: 0.16 }),
    moustache: [
      path('M0 27C12 23 24 29 25 44C18 40 8 39 0 38C-8 39-18 40-25 44C-24 29-12 23 0 27Z', base),
      pair(line('M6 31L7 36M13 31L16 37', deep, 1)),
    ],
  }),
};

/**
 * Right-hand lenses, set around the eye's centre at x = 19. The round one needs two half arcs, as
 * an arc that ends where it starts draws nothing.
 */
const lenses = {
  square: 'M10-8H29Q33-8 33-4V3Q33 11 25 11H14Q6 11 6 2V-4Q6-8 10-8Z',
  round: 'M19-11A12.5 12 0 1 1 19 13A12.5 12 0 1 1 19-11Z',
  swept: 'M6-3C8-9 24-9 35-10C35 4 30 11 20 11C11 11 6 6 6-3Z',
};

/**
 * The side arm is added to the lens path as a second stroke, so it shares colour and weight. The
 * bridge spans the middle and stays outside the pair.
 */
export const glasses = ([shape, colour, weight]) => [
  pair(path(lenses[shape], '#fff', { opacity: 0.1 }), line(`${lenses[shape]}M32.5-4L43-5`, colour, weight)),
  line('M-6-2Q0-6 6-2', colour, weight),
];

/**
 * Finished drawings, not functions, hung at the lobe near (46, 22). A look without earrings finds
 * undefined here. The hoop's centre is at 31 so that its top, 10 higher, meets the lobe.
 */
export const earrings = {
  gold: pair(circle(46, 22, 3.4, gold), circle(45.2, 21, 1.1, lighten(gold, 0.7))),
  pearl: pair(circle(46, 21, 3.6, '#E9E2D8'), circle(45.2, 20, 1.4, '#fff')),
  hoop: pair(circle(47, 31, 10, 'none', { stroke: gold, strokeWidth: 2.2 })),
  drop: pair(circle(46, 20, 1.8, gold), path('M46 22C52 31 50 36 46 36C42 36 40 31 46 22Z', gold)),
  silver: pair(line('M46 21V33', '#DDE2EC', 2.6)),
};
