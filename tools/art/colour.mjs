// The game's palette, colour mixing, and how far apart two colours look to different eyes.
export const ink = '#0B1426';
export const panel = '#14213D';
export const white = '#F4F6FB';
export const gold = '#F2B134';
export const emptyState = '#DDE2EC';

/**
 * Needs the full six digits: a short form such as #fff yields NaN for the last channel.
 */
const channels = hex => [1, 3, 5].map(at => parseInt(hex.slice(at, at + 2), 16));
/**
 * Does not clamp, so values must round to 0 to 255.
 */
const toHex = values =>
  `#${values
    .map(value => Math.round(value).toString(16).padStart(2, '0'))
    .join('')
    .toUpperCase()}`;

/**
 * An amount of 0 gives `from` and 1 gives `to`. Black and white at 0.5 make 127.5, rounded to
 * #808080.
 */
export const mix = (from, to, amount) => toHex(channels(from).map((value, i) => value + (channels(to)[i] - value) * amount));
export const lighten = (colour, amount) => mix(colour, '#FFFFFF', amount);
/**
 * Scales the channels, so black stays black, and caps them at 255.
 */
export const brighten = (colour, factor) => toHex(channels(colour).map(value => Math.min(255, value * factor)));
export const darken = (colour, amount) => mix(colour, '#080A14', amount);

/** Matrices on linear RGB: Machado, Oliveira and Fernandes (2009), at full severity. */
export const visions = {
  normal: [
    [1, 0, 0],
    [0, 1, 0],
    [0, 0, 1],
  ],
  deuteranopia: [
    [0.367322, 0.860646, -0.227968],
    [0.280085, 0.672501, 0.047413],
    [-0.01182, 0.04294, 0.968881],
  ],
  protanopia: [
    [0.152286, 1.052583, -0.204868],
    [0.114503, 0.786281, 0.099216],
    [-0.003882, -0.048116, 1.051998],
  ],
};

const toCones = [
  [0.412221, 0.536333, 0.051446],
  [0.211903, 0.6807, 0.107397],
  [0.088302, 0.281719, 0.629979],
];
/**
 * The first row adds up to 1 and the others to 0, so white comes out with lightness 1 and no
 * colour.
 */
const toOklab = [
  [0.210454, 0.793618, -0.004072],
  [1.977998, -2.428592, 0.450594],
  [0.025904, 0.782772, -0.808676],
];
const apply = (matrix, vector) => matrix.map(row => row.reduce((sum, weight, i) => sum + weight * vector[i], 0));
/**
 * Undoes the sRGB curve, which is a straight line for the darkest values.
 */
const linear = value => (value <= 10 ? value / 3294.6 : ((value / 255 + 0.055) / 1.055) ** 2.4);

export function oklab(colour, vision = 'normal') {
  // The vision matrices have negative weights, so a strong colour can leave the range of 0 to 1
  // and is cut back to it.
  const seen = apply(visions[vision], channels(colour).map(linear)).map(value => Math.min(1, Math.max(0, value)));
  return apply(toOklab, apply(toCones, seen).map(Math.cbrt));
}

/** Distance in Oklab, times 100: about 2 is just noticeable, and black to white is 100. */
export const distance = (a, b, vision) => 100 * Math.hypot(...oklab(a, vision).map((value, i) => value - oklab(b, vision)[i]));
