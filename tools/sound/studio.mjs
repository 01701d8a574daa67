import { RATE, decibelsOf, filter, frames, gainOf, scale } from './signal.mjs';

const DELAYS = [1433, 1601, 1867, 2053, 2251, 2399, 2617, 2897, 3121, 3391, 3613, 3907, 4177, 4421, 4703, 4999];

function diffuse(signal, delays) {
  for (const delay of delays) {
    const line = new Float32Array(delay);
    for (let i = 0; i < signal.length; i++) {
      const delayed = line[i % delay];
      line[i % delay] = signal[i] + 0.62 * delayed;
      signal[i] = delayed - 0.62 * line[i % delay];
    }
  }
  return signal;
}

/** The sound of a hall alone: sixteen damped delay lines feed each other, and die away in `seconds`. */
export function reverb(channels, seconds) {
  const inputs = channels.map((channel, side) =>
    diffuse(filter(filter(channel, 'high', 180), 'low', 6000), side ? [149, 367, 587, 239] : [113, 331, 523, 277]));
  const outputs = channels.map(channel => new Float32Array(channel.length));
  const lines = DELAYS.map(delay => new Float64Array(delay));
  const losses = DELAYS.map(delay => gainOf(-60 * delay / RATE / seconds));
  const damped = new Float64Array(DELAYS.length);
  const level = 0.65 / Math.sqrt(seconds);
  for (let i = 0; i < inputs[0].length; i++) {
    let sum = 0;
    for (let n = 0; n < 16; n++) {
      damped[n] += 0.7 * (lines[n][i % DELAYS[n]] * losses[n] - damped[n]);
      sum += damped[n];
      outputs[n & 1][i] += (n & 2 ? level : -level) * damped[n];
    }
    for (let n = 0; n < 16; n++)
      lines[n][i % DELAYS[n]] = damped[(n + 5) & 15] - sum / 8 + (n & 4 ? 0.5 : -0.5) * inputs[n & 1][i];
  }
  return outputs;
}

/** The power of overlapping windows, weighted for the ear about as broadcast meters do. */
function windowPowers(channels, seconds) {
  const hop = frames(seconds / 4);
  const hops = new Float64Array(Math.ceil(channels[0].length / hop) + 3);
  for (const channel of channels) {
    const body = filter(channel, 'high', 38, 0.5);
    const treble = filter(body, 'high', 1300, 0.5), presence = filter(body, 'band', 1500, 0.5);
    for (let i = 0; i < body.length; i++) hops[Math.floor(i / hop)] += (body[i] + 0.585 * treble[i] + 0.3 * presence[i]) ** 2;
  }
  return Array.from(hops.subarray(3), (last, i) => (hops[i] + hops[i + 1] + hops[i + 2] + last) / (4 * hop));
}

const mean = values => values.reduce((sum, value) => sum + value, 0) / values.length;
const lufs = power => decibelsOf(Math.sqrt(power)) - 0.691;

/** Loudness in LUFS, not counting the rests. */
export function loudness(channels) {
  const powers = windowPowers(channels, 0.4).filter(power => power > 1e-7);
  const gate = mean(powers) / 10;
  return lufs(mean(powers.filter(power => power > gate)));
}

/** Loudness of the loudest fifth of a second, which is how loud a short sound seems. */
export const peakLoudness = channels => lufs(Math.max(...windowPowers(channels, 0.2)));

export function setLoudness(channels, target, meter = loudness) {
  const gain = gainOf(target - meter(channels));
  return channels.map(channel => scale(channel, gain));
}
