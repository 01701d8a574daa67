// The landscapes of the banners. A prop takes the scene's tones (far, mid, near, glow) and a source of chance.
// Scenes keep to the right: a title is written over the left half.
import { darken, ink, lighten, mix, panel } from './colour.mjs';
import { circle, gradient, group, line, path, place, polygon, rect, round, svg, times } from './svg.mjs';

const width = 720;
const height = 140;

/** The same name always gives the same landscape. */
function chanceOf(name) {
  // Hashes the name to an unsigned 32-bit seed, starting from 7: 'A' gives 7 * 31 + 65 = 282. Any
  // change to a name, even of case, gives another seed.
  let state = [...name].reduce((hash, letter) => (hash * 31 + letter.charCodeAt(0)) >>> 0, 7);
  return (low, high) => {
    // The shift by 0 makes the sum unsigned again, since Math.imul can return a negative number.
    // That keeps state / 2 ** 32 from 0 to just below 1, and so the result within its range.
    state = (Math.imul(state, 1664525) + 1013904223) >>> 0;
    return round(low + ((high - low) * state) / 2 ** 32, 1);
  };
}

export function banner(name, [sky, horizon], rising, props) {
  const dusk = mix(sky, horizon, 0.2);
  const tones = { far: darken(dusk, 0.16), mid: darken(dusk, 0.48), near: darken(sky, 0.76), glow: lighten(horizon, 0.55) };
  const chance = chanceOf(name);
  // Later children paint over earlier ones, so the props can cover the foot of what rises, and the
  // shade, clear from 68% of the width on, dims only the left. The clouds and props draw from one
  // chance in this order, so another cloud or a prop moved changes the landscape after it.
  return svg(
    width,
    height,
    gradient('sky', [0, 0, 0, 1], [0, sky], [0.85, horizon]),
    gradient('shade', [0, 0, 1, 0], [0, mix(panel, ink, 0.2), 0.96], [0.3, panel, 0.78], [0.68, panel, 0]),
    rect(0, 0, width, height, 'url(#sky)'),
    times(4, i => rect(300 + i * 105 + chance(0, 30), chance(12, 52), chance(40, 80), 5, '#fff', { rx: 2.5, opacity: 0.14 })),
    rising(tones),
    props.map(prop => prop(tones, chance)),
    rect(0, 0, width, height, 'url(#shade)'),
  );
}

const ground = points => polygon([[0, height], ...points, [width, height]]);

export const sun =
  (x, y) =>
  ({ glow }) =>
    [
      [58, 0.1],
      [44, 0.16],
      [31, 0.95],
    ].map(([radius, opacity]) => circle(x, y, radius, glow, { opacity }));

export const hills = (tone, y, swell) => (tones, chance) => {
  const [phase, length] = [chance(0, 6), chance(48, 70)];
  // The two waves reach at most 1.4 times the swell from y: hills('far', 106, 8) stays between
  // 94.8 and 117.2.
  const level = x => y + swell * (Math.sin(x / length + phase) + 0.4 * Math.sin(x / 31 + 2 * phase));
  // 73 points, 10 apart, run from 0 to exactly 720, the full width. With fewer, the hill would
  // slope down to the bottom right corner.
  return path(ground(times(73, i => [i * 10, level(i * 10)])), tones[tone]);
};

export const flat = (tone, y) => tones => rect(0, y, width, height - y, tones[tone]);

export const peaks = (tone, top) => (tones, chance) =>
  times(9, i => {
    // The seventh peak, near x = 528, stands 20 lower to leave room for the state's outline, which
    // is centred on 535.
    const [x, y] = [i * 88 + chance(-14, 14), top + chance(0, 24) + (i === 6 ? 20 : 0)];
    return place(
      x,
      y,
      1,
      path('M0 0L120 110H-120Z', tones[tone]),
      path('M0 0L120 110H20L4 50L10 30Z', ink, { opacity: 0.16 }),
      path('M0 0L20 18.4L10 15L5 23L-3 15L-11 21L-18 16.5Z', '#fff', { opacity: 0.75 }),
    );
  });

export const mesas = (tones, chance) =>
  [150, 300, 430, 670].map(x =>
    place(
      x + chance(-16, 16),
      122,
      chance(0.8, 1.15),
      path('M-70 0L-36-24L-32-58L-20-61H8L12-44H17L19-56H26L30-24L70 0Z', tones.far),
      path('M-4-61H8L12-44H17L19-56H26L30-24L70 0H10L0-24Z', ink, { opacity: 0.16 }),
    ),
  );

export const sea = y => (tones, chance) => [
  rect(0, y, width, height - y, tones.mid),
  line(times(22, () => `M${chance(300, 700)} ${chance(y + 4, 138)}h${chance(8, 30)}`).join(''), tones.glow, 1.2, {
    opacity: 0.4,
  }),
];

export const furrows = y => tones => [
  rect(0, y, width, height - y, tones.mid),
  path(
    times(18, i =>
      polygon([
        [i * 30 + 250, y],
        [i * 76 - 200, height],
        [i * 76 - 170, height],
        [i * 30 + 259, y],
      ]),
    ).join(''),
    tones.near,
    { opacity: 0.6 },
  ),
];

export const skyline = (tone, base, tallest) => (tones, chance) =>
  times(24, i => {
    const x = 150 + i * 24;
    // Buildings grow from a fifth of their height at the left to full height from the ninth on.
    // The five within 60 of x = 540 keep 0.55 of theirs, so that the outline shows above them.
    const tall = chance(0.35, 1) * tallest * (Math.abs(x - 540) < 60 ? 0.55 : Math.min(1, i / 9 + 0.2));
    // Rows are counted by 9 but set 8 apart, so the last ends inside the wall: 40 high gives 4
    // rows, ending 32 below the roof. Chance comes in tenths, so a window is lit from 0.7 up.
    const windows = times(Math.floor(tall / 9), row =>
      [5, 13].map(dx => (chance(0, 1) > 0.6 ? `M${x + dx} ${round(base - tall + 5 + row * 8)}h3v3h-3Z` : '')),
    );
    // An unlit building must skip its path here, because element drops false children but would
    // still write a path with an empty outline.
    return [
      rect(x, base - tall, 22, tall + 1, tones[tone]),
      i % 4 === 1 && path(`M${x + 6} ${base - tall + 1}l5-15l5 15Z`, tones[tone]),
      tone !== 'far' && windows.flat().some(Boolean) && path(windows.flat().join(''), tones.glow, { opacity: 0.7 }),
    ];
  });

/** Stands a figure, which is drawn upwards from its foot, at each of the places [x, y, scale]. */
export const stand =
  (figure, tone, ...places) =>
  (tones, chance) =>
    places.map(([x, y, scale = 1]) => place(x + chance(-5, 5), y, scale, figure(tones[tone], tones.glow, chance)));

export const row =
  (figure, tone, y, from, to, gap, size = 1) =>
  (tones, chance) =>
    times(Math.floor((to - from) / gap) + 1, i =>
      place(from + i * gap + chance(-3, 3), y + chance(0, 4), size * chance(0.7, 1.15), figure(tones[tone], tones.glow, chance)),
    );

export const bunting = () =>
  [0, 1].map(span =>
    times(11, i => {
      const along = (i + 0.5) / 11;
      // The string sags by 20 in the middle of each span. The turn from 20 to -20 degrees follows
      // its slope, which is about 21 degrees at the ends.
      return path('M-8 0H8L0 17Z', ['#F2B134', '#F4F6FB', '#3CC2B8', '#F58FB4'][(i + span) % 4], {
        transform: `translate(${300 + 210 * (span + along)} ${80 * along * (1 - along)}) rotate(${20 - 40 * along})`,
      });
    }),
  );

export const circuits = ({ glow }, chance) =>
  times(11, i => {
    const [x, y, bend] = [350 + i * 34, chance(8, 30), i % 2 ? 12 : -12];
    return group(
      { opacity: 0.6 },
      line(`M${x} 120V${y + 34}l${bend}-12V${y + 3}`, glow, 1.4),
      circle(x + bend, y, 3, 'none', { stroke: glow, strokeWidth: 1.4 }),
    );
  });

/** Polls that run neck and neck. */
export const polls = (tones, chance) =>
  times(11, i => {
    const level = 30 + i * 6;
    // The extra height falls to the second colour in even pairs and to the first in odd ones, so
    // the lead keeps changing. Each bar is 140 long and runs off the picture, which hides its
    // lower rounded corners.
    return ['#3F8CFF', '#F2565B'].map((colour, side) =>
      rect(318 + i * 36 + side * 14, height - level - ((i + side) % 2 ? chance(6, 16) : 0), 13, 140, colour, { rx: 3 }),
    );
  });
