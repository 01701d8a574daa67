// Unpitched instruments. They take a pitch like the others, and use it to make no two strokes alike.

import { knock, ring } from './instruments.mjs';
import { RATE, TAU, add, ease, fade, filter, generate, normalise, randomFrom } from './signal.mjs';

/** A sine that slides from one frequency to another while it dies away. */
export function glide(from, to, slide, decay) {
  let phase = 0;
  return fade(generate(decay * 7, time => {
    phase += TAU * (to + (from - to) * Math.exp(-time / slide)) / RATE;
    return Math.sin(phase) * Math.exp(-time / decay);
  }), 0.002, decay);
}

const stroke = (attack, sound) => (variant, held, force) => normalise(fade(sound(variant), attack, 0.02), force);

export const kick = stroke(0.002, variant => add(glide(115, 54, 0.025, 0.085), knock(700, 0.006, 0.7, variant), 0, 0.12));
export const brush = stroke(0.008, variant => add(knock(3400, 0.045, 0.6, variant), glide(210, 185, 0.02, 0.025), 0, 0.25));
export const shaker = stroke(0.014, variant => knock(6500, 0.02, 1.6, variant));
export const snare = stroke(0.001, variant =>
  add(knock(3000, 0.05, 0.5, variant), ring(0.2, [[196, 1, 0.03], [335, 0.6, 0.022], [510, 0.3, 0.015]]), 0, 0.4));
export const woodblock = stroke(0.001, variant =>
  add(ring(0.12, [[880, 1, 0.012], [1410, 0.4, 0.008], [2350, 0.2, 0.004]]), knock(1800, 0.002, 0.8, variant), 0, 0.3));

export const cymbal = stroke(0.004, variant => {
  const random = randomFrom(variant);
  const modes = Array.from({ length: 140 }, () => [5200 + 4600 * random(), random(), 0.45 + 0.25 * random()]);
  return fade(add(normalise(ring(3, modes)), knock(5500, 0.4, 0.6, variant), 0, 0.9), 0, 1);
});

/** Moving air: noise whose band travels from one frequency to another, loudest at the share `crest` of its length. */
export function whoosh(seconds, from, to, crest = 0.5) {
  const random = randomFrom(from + to), centre = time => from * (to / from) ** (time / seconds);
  const noise = generate(seconds, time =>
    random() * ease(time / seconds / crest) * ease((1 - time / seconds) / (1 - crest)));
  return fade(normalise(filter(filter(noise, 'band', centre, 1.8), 'low', time => 2 * centre(time))), 0, 0.01);
}
