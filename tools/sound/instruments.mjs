// An instrument turns (pitch, seconds held, force from 0 to 1) into a sound.

import { hertzOf } from './notation.mjs';
import { RATE, TAU, add, ease, fade, filter, frames, generate, normalise, randomFrom } from './signal.mjs';

/**
 * Counts from 1, so count(3) gives [1, 2, 3] and a partial's number can be a divisor.
 */
const count = length => Array.from({ length }, (_, i) => i + 1);
const energyOf = signal => signal.reduce((sum, sample) => sum + sample * sample, 0);

/** The lift that a resonance of an instrument's body gives to a partial; its width is in octaves. */
const resonance = (hertz, centre, width, lift) => 1 + lift * Math.exp(-((Math.log2(hertz / centre) / width) ** 2));

/** Sums decaying sines, each given as [hertz, level, seconds to fall to a third]. */
export function ring(seconds, modes) {
  const signal = new Float32Array(frames(seconds));
  // The first mode seeds the phases, so equal modes give equal sound, and the list must not be
  // empty.
  const random = randomFrom(modes[0][0]);
  for (const [hertz, level, decay] of modes.filter(([hertz]) => hertz < 12000)) {
    // Each sample follows from the two before it, with no sine call in the loop. `loss` is the
    // fall per sample, which reaches 1/e after `decay` seconds.
    const step = TAU * hertz / RATE, loss = Math.exp(-1 / (decay * RATE)), feedback = 2 * loss * Math.cos(step);
    // After nine decays a mode is down to e^-9, about 0.0001, so the rest is skipped.
    const phase = random(), end = Math.min(signal.length, frames(decay * 9));
    // The recurrence needs the sample before the start too, and that one is larger by 1 / loss.
    let current = level * Math.sin(phase), previous = level * Math.sin(phase - step) / loss;
    for (let i = 0; i < end; i++) {
      signal[i] += current;
      const next = feedback * current - loss * loss * previous;
      previous = current;
      current = next;
    }
  }
  return signal;
}

/** A burst of noise in one band: the pick, the hammer or the stick. */
export function knock(hertz, decay, q = 0.8, seed = hertz) {
  const random = randomFrom(seed);
  const noise = generate(decay * 7, time => random() * Math.exp(-time / decay));
  // The low-pass sits at 2.5 times the band, so 1500 Hz gives 3750, while 5500 Hz would give 13750
  // and is held to 12000.
  return normalise(filter(filter(noise, 'band', hertz, q), 'low', Math.min(hertz * 2.5, 12000)));
}

/** Anything struck or plucked. It rings for `release` seconds after the note ends. */
const struck = ({ modes, release, attack = 0.002, noise = [1500, 0.004, 0.05] }) => (pitch, held, force) => {
  // Levelled before the knock is mixed in, so that noise[2] means the same share for any set of
  // modes.
  const tone = normalise(ring(held + release, modes(hertzOf(pitch), force)));
  // The result of `add` is dropped, so this relies on it writing into `tone`. Seeding with the
  // pitch gives each pitch its own knock.
  add(tone, knock(noise[0], noise[1], 0.8, pitch), 0, noise[2]);
  return normalise(fade(tone, attack, release), force);
};

/** The partials of a string plucked at a share of its length. The high ones die first. */
const pluckedString = ({ position, slope, sustain, damping, body }) => (hertz, force) => count(28).flatMap(n => {
  // Stiffness sharpens the upper partials: the 28th lands at about 28.3 times the pitch, not 28.
  const partial = hertz * n * Math.sqrt(1 + 0.00003 * n * n);
  // A partial with a node near the plucking point almost vanishes: at 0.17 the sixth gets sin(1.02
  // pi), about -0.06. Less force steepens the slope, so soft notes are duller.
  const level = Math.sin(Math.PI * n * position) / n ** (slope + 0.4 * (1 - force)) * body(partial);
  // Rates of loss add up. With the guitar's values a partial at 110 Hz gets about 1.24 seconds and
  // one at 2480 Hz about 0.16.
  const decay = 1 / (1 / sustain + partial / damping + (partial / damping / 3) ** 2);
  // The quieter, slightly sharp twin outlasts the main sine, so the tone drops quickly and then
  // lingers.
  return [[partial, level, decay * 0.6], [partial * 1.0009, level * 0.4, decay * 1.4]];
});

export const guitar = struck({
  release: 0.25,
  noise: [2200, 0.004, 0.07],
  modes: pluckedString({
    position: 0.17, slope: 1.25, sustain: 1.6, damping: 620,
    body: hertz => resonance(hertz, 200, 0.5, 0.6) * resonance(hertz, 2600, 0.7, 0.8),
  }),
});

export const banjo = struck({
  release: 0.2,
  noise: [2800, 0.004, 0.12],
  modes: pluckedString({
    position: 0.11, slope: 1.05, sustain: 0.35, damping: 420,
    body: hertz => resonance(hertz, 850, 0.6, 0.9) / (1 + (hertz / 5000) ** 2),
  }),
});

export const pizzicato = struck({
  release: 0.25,
  attack: 0.005,
  modes: pluckedString({ position: 0.27, slope: 1.4, sustain: 0.3, damping: 200, body: hertz => resonance(hertz, 450, 0.7, 1) }),
});

export const bass = struck({
  release: 0.12,
  attack: 0.007,
  noise: [350, 0.01, 0.06],
  modes: pluckedString({ position: 0.22, slope: 1.5, sustain: 1.3, damping: 150, body: hertz => resonance(hertz, 170, 1, 0.8) }),
});

/** Felt hammers on stiff, slightly mistuned strings: a quick first decay, then a long beating one. */
export const piano = struck({
  release: 0.45,
  attack: 0.003,
  noise: [420, 0.012, 0.07],
  modes: (hertz, force) => count(22).flatMap(n => {
    const partial = hertz * n * Math.sqrt(1 + 0.0003 * (hertz / 260) * n * n);
    // Force moves the point where a partial is halved, from 700 Hz at 0 to 2900 Hz at 1, so harder
    // notes are brighter and not just louder.
    const level = Math.sin(Math.PI * n / 8.3) / n ** 1.45 / (1 + (partial / (700 + 2200 * force)) ** 2);
    const decay = 2.6 * (260 / hertz) ** 0.6 / (1 + partial / 1500);
    return [[partial, level, decay * 0.22], [partial * 1.0006, level * 0.36, decay], [partial * 0.9996, level * 0.2, decay]];
  }),
});

/**
 * Partials are ratios to the pitch. Force is ignored here, so it changes only the final level.
 */
const bar = partials => hertz => partials.map(([ratio, level, decay]) => [hertz * ratio, level, decay]);

export const marimba = struck({ release: 0.3, modes: bar([[1, 1, 0.11], [3.99, 0.2, 0.03], [9.9, 0.04, 0.01]]) });
export const bell = struck({ release: 0.9, modes: bar([[1, 1, 0.45], [2, 0.12, 0.25], [2.76, 0.1, 0.1], [5.4, 0.04, 0.04]]) });
export const timpani = struck({
  release: 1.4,
  attack: 0.004,
  noise: [260, 0.025, 0.4],
  modes: bar([[1, 1, 0.55], [0.84, 0.5, 0.07], [1.5, 0.55, 0.45], [1.99, 0.35, 0.35], [2.44, 0.18, 0.22], [2.9, 0.1, 0.15]]),
});

const TABLE = 2048;

function wavetable(hertz, levelOf, random) {
  // The extra entry repeats the first, so interpolation can read index + 1 without wrapping.
  const table = new Float32Array(TABLE + 1);
  // Partials stop at 10 kHz or at 48, whichever comes first: 440 Hz gets 22 of them.
  for (const n of count(Math.min(48, Math.floor(10000 / hertz)))) {
    const level = levelOf(n, hertz * n), phase = random() * Math.PI;
    for (let i = 0; i <= TABLE; i++) table[i] += level * Math.sin(TAU * n * i / TABLE + phase);
  }
  return table;
}

/**
 * Anything blown or bowed. The tone opens up as it gets louder, slides into tune and takes on vibrato late.
 * Each of several players drifts in their own way, which is what makes a section sound like one.
 */
const sustained = voice => (pitch, held, force) => {
  const { spectrum, attack, release, vibrato, players = 1, detune = 0, scoop = 0, breath = 0 } = voice;
  // Pitch and length seed every later draw, so a note repeats exactly. An added or moved draw
  // changes the ones after it.
  const hertz = hertzOf(pitch), random = randomFrom(pitch * 31 + held * 1000), seconds = held + release;
  // A short note still opens fully: with an attack of 0.45, one held for 0.5 seconds rises in 0.3.
  // `held` must be above zero, as the envelope divides by it.
  const rise = Math.min(attack, held * 0.6);
  const envelope = generate(seconds, time =>
    ease(time / rise) * (1 - 0.2 * ease(time / held)) * (1 - ease((time - held) / release)) ** 2);
  const sides = [new Float32Array(envelope.length), new Float32Array(envelope.length)];

  for (let player = 0; player < players; player++) {
    const seat = players === 1 ? 0 : 2 * player / (players - 1) - 1, seed = random() * 1e6;
    // Both tables share a seed and therefore their phases, so blending them changes the brightness
    // without partials cancelling.
    const [dull, bright] = [0.45, 1].map(open =>
      wavetable(hertz, (n, partial) => spectrum(n, partial, open * (0.5 + force / 2)), randomFrom(seed)));
    const speed = 5.3 + 0.6 * random(), drift = 0.7 + 0.4 * random(), offset = random() * Math.PI;
    // Among five players three sit at -0.4 and two at 0.6, which balances. A lone player stays in
    // the centre.
    const tuning = detune * (seat + 0.3 * random()), pan = player % 2 ? 0.6 : players === 1 ? 0 : -0.4;
    let phase = 0, step = 0, tremolo = 1;
    for (let i = 0; i < envelope.length; i++) {
      // Pitch and tremolo are worked out once in 32 samples to save time. Sample 0 qualifies, so
      // `step` is set before its first use.
      if (i % 32 === 0) {
        const time = i / RATE, wobble = ease((time - 0.15) / 0.4) * Math.sin(TAU * speed * time + offset);
        // In cents. A scoop of 35 starts 35 flat and is down to about 13 after 0.03 seconds.
        const cents = tuning + vibrato * wobble + 2.5 * Math.sin(TAU * drift * time + offset) - scoop * Math.exp(-time / 0.03);
        step = TABLE * hertz * 2 ** (cents / 1200) / RATE;
        tremolo = 1 + 0.008 * vibrato * wobble;
      }
      phase = (phase + step) % TABLE;
      // Squaring makes brightness trail loudness: at half the envelope only a quarter of the
      // bright table is mixed in.
      const index = Math.floor(phase), between = phase - index, open = envelope[i] * envelope[i];
      const soft = dull[index] + between * (dull[index + 1] - dull[index]);
      const loud = bright[index] + between * (bright[index + 1] - bright[index]);
      const sample = (soft + open * (loud - soft)) * envelope[i] * tremolo;
      sides[0][i] += sample * (1 - pan);
      sides[1][i] += sample * (1 + pan);
    }
  }

  const air = filter(filter(envelope.map(level => level * random()), 'band', Math.min(hertz * 3, 3500), 1.5), 'low', 5000);
  // Dividing by this evens out spectra and numbers of players. One side's figure serves both,
  // which keeps their balance.
  const power = energyOf(sides[0]) / energyOf(envelope);
  // Returns a left and right pair, where `struck` passes on a single signal, so a caller must take
  // either.
  return sides.map(side => side.map((sample, i) => force * (0.4 * sample / Math.sqrt(power) + breath * air[i])));
};

const bowed = cutoff => (n, hertz, open) =>
  resonance(hertz, 480, 0.5, 0.7) * resonance(hertz, 2500, 0.5, 0.8) / n / (1 + (hertz / (cutoff * open)) ** 2);
const brassy = (formant, cutoff) => (n, hertz, open) =>
  resonance(hertz, formant, 0.9, 1.4) / n ** 0.7 / (1 + (hertz / (cutoff * open)) ** 3);

export const strings = sustained({
  spectrum: bowed(2300), attack: 0.45, release: 0.9, vibrato: 8, players: 5, detune: 8, breath: 0.03,
});
export const violins = sustained({
  spectrum: bowed(3200), attack: 0.11, release: 0.35, vibrato: 12, players: 5, detune: 6, breath: 0.04,
});
export const spiccato = sustained({
  spectrum: bowed(2800), attack: 0.015, release: 0.13, vibrato: 0, players: 3, detune: 7, breath: 0.1,
});
export const horn = sustained({
  spectrum: brassy(420, 1050), attack: 0.07, release: 0.25, vibrato: 3, players: 3, detune: 3, scoop: 22,
});
export const trumpet = sustained({
  spectrum: brassy(1200, 2400), attack: 0.03, release: 0.14, vibrato: 7, scoop: 35, breath: 0.03,
});
export const tuba = sustained({ spectrum: brassy(200, 430), attack: 0.035, release: 0.14, vibrato: 0, scoop: 25 });
export const flute = sustained({
  // Each partial is a fixed share of the one below: 0.36 when fully open, about 0.16 at 0.45.
  spectrum: (n, hertz, open) => (open * 0.36) ** (n - 1), attack: 0.055, release: 0.16, vibrato: 11, scoop: 12, breath: 0.13,
});
export const clarinet = sustained({
  // Even partials are held back, the second to 0.1 and the tenth onwards to 0.5 of an odd one's
  // strength.
  spectrum: (n, hertz, open) => (n % 2 ? 1 : Math.min(0.5, n * 0.05)) / n / (1 + (hertz / (2000 * open)) ** 3),
  attack: 0.06, release: 0.18, vibrato: 3, scoop: 6, breath: 0.04,
});
