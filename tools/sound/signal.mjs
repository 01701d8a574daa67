// Signals are Float32Arrays; a stereo signal is a pair of them.

export const RATE = 44100;
export const TAU = 2 * Math.PI;

export const frames = seconds => Math.round(seconds * RATE);
export const gainOf = decibels => 10 ** (decibels / 20);
export const decibelsOf = gain => 20 * Math.log10(gain);
export const stereo = seconds => [new Float32Array(frames(seconds)), new Float32Array(frames(seconds))];

/** Seeded numbers from -1 to 1, so that every run renders the same files. */
export function randomFrom(seed) {
  let state = Math.imul(Math.round(seed) + 1, 0x9e3779b1);
  return () => {
    state = (Math.imul(state, 1664525) + 1013904223) | 0;
    return state / 2 ** 31;
  };
}

/** Samples a function of time. */
export function generate(seconds, sampleAt) {
  const signal = new Float32Array(frames(seconds));
  for (let i = 0; i < signal.length; i++) signal[i] = sampleAt(i / RATE);
  return signal;
}

export function scale(signal, gain) {
  for (let i = 0; i < signal.length; i++) signal[i] *= gain;
  return signal;
}

export const peakOf = signal => signal.reduce((peak, sample) => Math.max(peak, Math.abs(sample)), 0);
export const normalise = (signal, peak = 1) => scale(signal, peak / peakOf(signal));

/** An S-curve from 0 to 1, flat outside that range. */
export const ease = x => (x <= 0 ? 0 : x >= 1 ? 1 : x * x * (3 - 2 * x));

export function fade(signal, inSeconds, outSeconds) {
  const rise = Math.min(frames(inSeconds), signal.length), fall = Math.min(frames(outSeconds), signal.length);
  for (let i = 0; i < rise; i++) signal[i] *= ease(i / rise);
  for (let i = 0; i < fall; i++) signal[signal.length - 1 - i] *= ease(i / fall);
  return signal;
}

/** Adds a signal to another. What runs over the end comes round to the start, which is what closes a loop. */
export function add(target, signal, at = 0, gain = 1) {
  let position = (frames(at) + target.length) % target.length;
  for (let i = 0; i < signal.length; i++) {
    target[position] += signal[i] * gain;
    if (++position === target.length) position = 0;
  }
  return target;
}

/** Adds a mono or stereo sound to a stereo signal, with pan from -1 (left) to 1 (right). */
export function place([left, right], sound, at, gain = 1, pan = 0) {
  const [a, b] = Array.isArray(sound) ? sound : [sound, sound];
  const angle = (pan + 1) * Math.PI / 4;
  add(left, a, at, gain * Math.cos(angle));
  add(right, b, at, gain * Math.sin(angle));
}

/** A state-variable filter, 'low', 'band' or 'high'. The cutoff may be a function of time. */
export function filter(signal, type, cutoff, q = Math.SQRT1_2) {
  const output = new Float32Array(signal.length);
  const sweeps = typeof cutoff === 'function';
  let g = sweeps ? 0 : Math.tan(Math.PI * cutoff / RATE), s1 = 0, s2 = 0;
  for (let i = 0; i < signal.length; i++) {
    if (sweeps) g = Math.tan(Math.PI * cutoff(i / RATE) / RATE);
    const high = (signal[i] - (1 / q + g) * s1 - s2) / (1 + g / q + g * g);
    const band = g * high + s1;
    const low = g * band + s2;
    s1 = g * high + band + 1e-20;
    s2 = g * band + low;
    output[i] = type === 'low' ? low : type === 'band' ? band / q : high;
  }
  return output;
}

/** Runs a process with memory over a loop. It hears the loop's end first, so it starts in the state it ends in. */
export function aroundLoop(channels, process) {
  const lead = frames(8);
  const extended = channels.map(channel => {
    const signal = new Float32Array(lead + channel.length);
    signal.set(channel.subarray(-lead));
    signal.set(channel, lead);
    return signal;
  });
  return process(extended).map(channel => channel.subarray(lead));
}
