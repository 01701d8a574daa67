// The head and its features. Light falls from the upper left.
import { brighten, darken, lighten, mix } from '../colour.mjs';
import { circle, clip, ellipse, group, line, path } from '../svg.mjs';
import { blob, mirrored, pair } from '../shapes.mjs';

/**
 * One colour for the lid line, its faint shadow on the eyeball and the made-up outer lashes, so
 * that the three read as one.
 */
const lash = '#21140F';

// Cheek, corner of the jaw, side of the chin, and the chin.
const jaws = {
  oval: [
    [42, 20],
    [32, 43],
    [15, 58],
    [0, 62],
  ],
  heart: [
    [41, 19],
    [29, 42],
    [12, 57],
    [0, 61],
  ],
  round: [
    [45, 20],
    [37, 42],
    [19, 57],
    [0, 61],
  ],
  square: [
    [43, 22],
    [38, 45],
    [19, 62],
    [0, 65],
  ],
  long: [
    [41, 22],
    [34, 47],
    [16, 64],
    [0, 68],
  ],
  broad: [
    [46, 22],
    [41, 47],
    [22, 63],
    [0, 67],
  ],
};

/**
 * The points give the right half only, from the crown at x = 0 round to the chin at x = 0, ready
 * for mirroring. The first four are the same for every jaw, so hair and ears meet the same skull
 * whichever jaw is chosen. A jaw name missing from the table throws when it is spread.
 */
export const headOutline = jaw => blob(mirrored([[0, -60], [28, -53], [42, -29], [44, -3], ...jaws[jaw]]));

/**
 * The darker tones take in a red-brown before they are darkened, so that shadows stay warm instead
 * of turning grey. `deep` takes more of it than `shade` (0.45 against 0.2) and suits creases and
 * nostrils.
 */
export const skinTones = base => ({
  base,
  shade: darken(mix(base, '#9A3A1E', 0.2), 0.06),
  deep: darken(mix(base, '#6E2010', 0.45), 0.12),
  light: mix(base, '#FFE9D2', 0.24),
});

/**
 * Reads just `shade` and `deep`, which is why the unknown portrait can pass a two-tone object.
 * Draw the ears before the head: they start at x = 41, inside the head's edge at 44, and the face
 * covers the join.
 */
export const ears = skin =>
  pair(
    path('M41 0C46-8 54-5 53 5C52 14 49 22 41 22Z', skin.shade),
    line('M45 4C47 0 50 1 49.5 6C49 9 46 10 46 14', skin.deep, 1.3, { opacity: 0.6 }),
  );

// How far the upper and the lower lid curve, and the height of the outer corner.
const eyeShapes = {
  open: [-7.2, 5.2, 0.6],
  almond: [-6.6, 4.6, -1],
  smiling: [-6.4, 2.6, 0.8],
  narrow: [-5, 3.4, -1.2],
  hooded: [-5.2, 4, 1.6],
};

/**
 * `side` is -1 for the eye on the left of the picture and 1 for the right. `lips` doubles as the
 * sign of make-up, giving a thicker lid line and a flick of lashes.
 */
function eye(side, { eyes = 'open', iris = '#4A2A18', lips, turn = 0 }, skin) {
  const [upper, lower, corner] = eyeShapes[eyes];
  // Offsets count outwards from the eye's centre, 19 from the middle of the face. The outer
  // corner, 8.6, lands at 27.6 on the right and -27.6 on the left.
  const x = offset => side * (19 + offset);
  // Left open, without a Z, because it is stroked as the lash line and also begins the outline of
  // the opening.
  const lid = `M${x(-8.2)} 1.4C${x(-5)} ${upper} ${x(4.5)} ${upper} ${x(8.6)} ${corner}`;
  const opening = `${lid}C${x(4.5)} ${lower} ${x(-4)} ${lower} ${x(-8.2)} 1.4Z`;
  // `turn` is not multiplied by `side`, so both irises shift the same way. The caller moves the
  // whole face by `turn`, and this takes a fifth back: with a turn of 5 the face moves 5 and the
  // irises 4.
  const gaze = x(-0.3) - turn * 0.2;
  // Order matters: the lid's shade lies under the white, the iris is cut to the opening, and the
  // lash line hides the cut edge. The glint comes last and sits left of the pupil in both eyes,
  // unmirrored, since the light comes from one side.
  return [
    path(`M${x(-10)} 1C${x(-9)} -11 ${x(8)} -11 ${x(11)} 0Z`, skin.shade, { opacity: 0.55 }),
    path(opening, '#FBF7F2'),
    clip(
      side < 0 ? 'left-eye' : 'right-eye',
      opening,
      circle(gaze, -0.6, 4.6, iris),
      circle(gaze, -0.6, 2.4, '#120C0C'),
      line(lid, lash, 4, { opacity: 0.16 }),
    ),
    line(lid, lash, lips ? 2 : 1.5),
    lips && path(`M${x(5)} ${corner - 3.6}L${x(11.8)} ${corner - 2.6}L${x(8.6)} ${corner + 1}Z`, lash),
    circle(gaze - 1.5, -1.7, 1.1, '#fff'),
  ];
}

/**
 * Right-hand brows, placed from the middle of the face, with the inner end near x = 8 and the
 * outer near 32.
 */
const browShapes = {
  arched: 'M9-12.4C8.4-15.4 15-17 21-17C26-17 30-13.6 32-10C28-12.4 25-14 21-14C17-14 12-13 9-12.4Z',
  soft: 'M9-12C8-15 14-17 20-17C25-17 29-14.5 31.5-11C25-14.2 17-14 9-12Z',
  straight: 'M8-10.5C7-13 9-15 12-15.2L24-16C28-15.5 31-13 32-10.5C25-12.6 16-11.6 8-10.5Z',
  heavy: 'M7-9.5C6-13 8-15.5 12-16L24-17.5C29-16.5 32-13 33-9.5C25-12.6 16-11 7-9.5Z',
  bushy: 'M8-12C7-16 11-19 16-19L15-20.5C24-21 31-17 35-9L31-10.5L31-8.5C24-13.5 16-13 8-12Z',
};

function brows({ brows: shape = 'soft', cocked }, colour) {
  const brow = path(browShapes[shape], colour);
  // Not a mirrored pair, because a cocked brow lifts on the right alone. It turns about the point
  // between the eyes, so the outer end at x = 32 rises by about 2.1 and the inner end by about
  // 1.3.
  return [group({ transform: 'scale(-1 1)' }, brow), cocked ? group({ transform: 'translate(0 -1) rotate(-2)' }, brow) : brow];
}

/**
 * `width` is half the nose's breadth and `length` the height of its base below the eye line.
 */
function nose({ nose: [width, length] = [8, 23] }, skin) {
  const wings =
    `M${-width} ${length - 4}C${-width - 2} ${length} ${-width + 2} ${length + 1} ${-width / 2} ${length + 1}` +
    `Q0 ${length + 5} ${width / 2} ${length + 1}C${width - 2} ${length + 1} ${width + 2} ${length} ${width} ${length - 4}`;
  // The long shadow falls on the right flank and the highlight sits left of centre, to agree with
  // the light. The outline of the wings is closed here by a curve back to its start.
  return [
    path(
      `M5-5C2 4 ${width * 0.55} ${length - 11} ${width} ${length - 5}L${width - 1} ${length}L1 ${length}` +
        `C${width * 0.75} ${length - 5} 0 8 2.5-1Z`,
      skin.shade,
    ),
    path(`${wings}Q0 ${length + 2} ${-width} ${length - 4}Z`, skin.shade),
    pair(line(`M${width * 0.36} ${length + 0.6}Q${width * 0.6} ${length - 1} ${width * 0.82} ${length - 0.2}`, skin.deep, 1.5)),
    ellipse(-1.2, length - 6, 2.6, 2, skin.light),
  ];
}

// Half the width, how far the left and the right corner are lifted, and how far the lips part.
const mouthShapes = {
  grin: [18, 4.5, 4.5, 12],
  smile: [16, 3.6, 3.6, 7.5],
  slight: [14, 1.8, 3.4, 5],
  warm: [15, 3.8, 3.8, 0],
  wry: [14, 0.6, 4.4, 0],
  firm: [14, 1.6, 1.6, 0],
};

/**
 * `fullness` takes its default from `lips`, so `lips` has to stand before it in the pattern.
 */
function mouth({ mouth: shape = 'smile', lips, fullness = lips ? 1.1 : 0.75 }, skin) {
  const [w, left, right, gap] = mouthShapes[shape];
  const colour = lips ?? mix(skin.shade, '#B0484A', 0.34);
  // Lifts are negated because y runs downwards. `y` is the height of the control points, so the
  // curve itself goes only three quarters of the way there.
  const across = y => `M${-w} ${-left}C${-w / 2} ${y} ${w / 2} ${y} ${w} ${-right}`;
  // Continues a path that ended at the right corner and closes it at the left one; it cannot stand
  // alone. A larger `reach` makes the curve squarer.
  const back = (y, reach = 0.62) => `C${w * reach} ${y} ${-w * reach} ${y} ${-w} ${-left}Z`;
  const parting = gap ? 0.2 : 2.6;
  const bow = parting - 1.4 - 3.4 * fullness;
  // Control height for the lower lip. A plain smile, with gap 7.5 and fullness 0.75, gives 0.2 + 9
  // + 5.25 = 14.45, and its `bow` is 0.2 - 1.4 - 2.55 = -3.75.
  const chin = parting + gap * 1.2 + 7 * fullness;
  const opening = across(parting) + back(parting + gap * 1.2);
  // The full lip shape goes down first, then the darker upper lip, then the opening over both.
  // Tongue and teeth are cut to the opening; a gap of 0 draws a single line instead.
  return group(
    { transform: `translate(0 ${gap ? 37 : 38})` },
    path(across(parting - 1) + back(chin, 0.72), colour),
    path(
      `M${-w} ${-left}Q${-w / 2} ${bow + 1} -3.5 ${bow}L0 ${bow + 1}L3.5 ${bow}Q${w / 2} ${bow + 1} ${w} ${-right}` +
        back(parting + 0.4, 0.5),
      darken(colour, 0.12),
    ),
    gap
      ? [
          path(opening, '#4B1A1E'),
          clip(
            'mouth',
            opening,
            ellipse(0, 12, 8, 3.6, '#C4565C'),
            path(`M${-w + 1.5}-6H${w - 1.5}V1Q0 11 ${-w + 1.5} 1Z`, '#FFFDF8'),
          ),
        ]
      : line(across(parting), darken(colour, 0.5), 1.4),
    line(`M${-w - 1.6} ${-left + 0.8}l2-2M${w + 1.6} ${-right + 0.8}l-2-2`, skin.deep, 1.1, { opacity: 0.55 }),
  );
}

/** Age runs from 0 (young) to 3 (old). */
function wrinkles({ age = 1, nose: [width] = [8] }, skin) {
  const crease = (d, opacity) => line(d, skin.deep, 1.1, { opacity });
  // Lines add up with age, and the fold beside the mouth deepens too: opacity 0.22 at 1, 0.3 at 2,
  // 0.38 at 3. A look without an age counts as 1, so a smooth face must say 0. The brow lines stay
  // outside the pair because they already span both sides.
  return [
    pair(
      age >= 1 && crease(`M${width + 4} 21Q${width + 10} 25 ${21.5} ${age > 1 ? 35 : 31}`, 0.14 + age * 0.08),
      age >= 2 && crease('M13 7Q20 10 27 6M31 1L35.5 0M30.5 4L34.5 5.5', 0.3),
      age >= 3 && crease('M22 41Q23 48 20 53M33 19Q33 27 29 33', 0.22),
    ),
    age >= 2 && crease('M-17-26Q0-29 17-26', 0.22),
    age >= 3 && crease('M-21-32Q0-36 21-32', 0.22),
  ];
}

const freckles = skin =>
  pair(
    [
      [15, 13],
      [20, 16],
      [25, 12],
      [27, 18],
      [31, 14],
      [9, 11],
      [22, 21],
    ].map(([x, y]) => circle(x, y, 0.8, skin.deep, { opacity: 0.45 })),
  );

/** Light and shade on the bare face; the caller clips it to the head. */
export const modelling = (look, skin) => [
  path('M22-62C38-40 37-14 35 0C39 18 30 44 6 70H60V-62Z', skin.shade, { opacity: 0.62 }),
  ellipse(-9, -33, 21, 11, skin.light, { opacity: 0.2 }),
  pair([13, 11, 9, 7].map(radius => ellipse(27, 18, radius, radius * 0.7, '#E2574F', { opacity: look.lips ? 0.032 : 0.02 }))),
  group({ transform: `translate(${look.turn ?? 0} 0)` }, wrinkles(look, skin), look.freckles && freckles(skin)),
];

/**
 * The moustache goes over the mouth to cover the upper lip, and the nose over the moustache so
 * that its tip stays clear. `moustache` is undefined for a look without one.
 */
export const features = (look, skin, browColour, moustache) => [
  eye(-1, look, skin),
  eye(1, look, skin),
  brows(look, browColour),
  mouth(look, skin),
  moustache,
  nose(look, skin),
];

/**
 * Also gives the tones of a beard, from the beard's own colour or else the hair's.
 */
export const hairTones = base => ({ base, deep: mix(base, '#1C0806', 0.26), shine: lighten(brighten(base, 1.14), 0.1) });
