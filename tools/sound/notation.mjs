// Pitches are MIDI numbers, times are beats, and '|' divides bars.

const STEPS = { C: 0, D: 2, E: 4, F: 5, G: 7, A: 9, B: 11 };
const QUALITIES = {
  '': [0, 4, 7], m: [0, 3, 7], 7: [0, 4, 7, 10], m7: [0, 3, 7, 10], maj7: [0, 4, 7, 11], sus4: [0, 5, 7], sus2: [0, 2, 7],
};

const pitchClass = name => STEPS[name[0]] + ({ '#': 1, b: -1 }[name[1]] ?? 0);
const barsOf = text => text.split('|').map(bar => bar.trim().split(/\s+/));

export const pitchOf = name => pitchClass(name) + 12 * (Number(name.at(-1)) + 1);
export const hertzOf = pitch => 440 * 2 ** ((pitch - 69) / 12);

/** The first pitch of a class at or above a floor. */
export const above = (floor, pitch) => floor + (((pitch - floor) % 12) + 12) % 12;

/** Reads 'G4:1.5 A4:.5 B4 r': a length holds until the next is given, and 'r' rests. */
export function parseMelody(text, beatsPerBar) {
  const notes = [];
  let beat = 0, length = 1;
  barsOf(text).forEach((bar, index) => {
    for (const token of bar) {
      const [name, given] = token.split(':');
      if (given) length = Number(given);
      if (name !== 'r') notes.push({ beat, length, pitch: pitchOf(name) });
      beat += length;
    }
    if (Math.abs(beat - (index + 1) * beatsPerBar) > 1e-6) throw new Error(`The bar '${bar.join(' ')}' is not full.`);
  });
  return notes;
}

/** Reads 'G | C G/B': the chords of a bar share it evenly. */
export function parseChords(text, beatsPerBar) {
  return barsOf(text).flatMap((bar, barIndex) => bar.map((symbol, index) => {
    const [, root, quality, bass] = /^([A-G][#b]?)([^/]*)(?:\/(.+))?$/.exec(symbol);
    const length = beatsPerBar / bar.length;
    return {
      beat: barIndex * beatsPerBar + index * length,
      length,
      root: pitchClass(root),
      bass: pitchClass(bass ?? root),
      tones: QUALITIES[quality].map(interval => pitchClass(root) + interval),
    };
  }));
}

/** The chord's tones upwards from a floor. Keeping the floor from chord to chord makes the voices move by step. */
export function voicing(chord, floor, count) {
  const close = chord.tones.map(tone => above(floor, tone)).sort((a, b) => a - b);
  return Array.from({ length: count }, (_, i) => close[i % close.length] + 12 * Math.floor(i / close.length));
}
