import { above, parseChords, parseMelody, pitchOf, voicing } from './notation.mjs';
import { add, aroundLoop, filter, place, randomFrom, stereo } from './signal.mjs';
import { reverb, setLoudness } from './studio.mjs';

const FORCES = { X: 1, x: 0.65, o: 0.35 };

/** Some bars over one chord progression. Each method gives one part something to play, and returns the section. */
class Section {
  constructor(song, chords, force) {
    this.song = song;
    this.force = force;
    this.start = song.beats;
    this.chords = parseChords(chords, song.beatsPerBar);
    this.beats = this.chords.at(-1).beat + this.chords.at(-1).length;
  }

  melody(part, text, transpose = 0) {
    for (const { beat, length, pitch } of parseMelody(text, this.song.beatsPerBar))
      this.#note(part, beat, length * 0.94, pitch + transpose, beat % 1 ? 0.85 : 1);
    return this;
  }

  /** A second voice: the nearest tone of the chord at least a third below each note of a melody. */
  harmony(part, text, transpose = 0) {
    for (const { beat, length, pitch } of parseMelody(text, this.song.beatsPerBar)) {
      const below = voicing(this.#chordAt(beat), pitch - 12, 4).findLast(tone => tone <= pitch - 3 && tone !== pitch - 6);
      this.#note(part, beat, length * 0.94, below + transpose, 0.8);
    }
    return this;
  }

  pad(part, floor, voices = 3) {
    for (const chord of this.chords)
      for (const pitch of voicing(chord, pitchOf(floor), voices)) this.#note(part, chord.beat, chord.length, pitch, 0.8);
    return this;
  }

  /** Digits pick tones of the chord, counted up from the floor. Each rings for `ring` beats, or until the chord changes. */
  arpeggio(part, floor, pattern, ring = 2) {
    return this.#steps(pattern, (sign, beat, chord) => {
      const pitch = voicing(chord, pitchOf(floor), 10)[sign];
      this.#note(part, beat, Math.min(ring, chord.beat + chord.length - beat), pitch, beat % 1 ? 0.7 : 0.9);
    });
  }

  /** Whole chords: 'D' is a stroke downwards, 'u' a lighter one upwards. */
  strum(part, floor, pattern, { voices = 4, ring = 0.5, spread = 0.022 } = {}) {
    return this.#steps(pattern, (sign, beat, chord) => {
      const pitches = voicing(chord, pitchOf(floor), voices);
      (sign === 'D' ? pitches : pitches.reverse()).forEach((pitch, index) =>
        this.#note(part, beat + index * spread, ring, pitch, sign === 'D' ? 0.85 : 0.55));
    });
  }

  /** '1' is the chord's bass note and '5' its fifth. A chord always opens on its bass note. */
  bassLine(part, pattern, ring, floor = 'E1') {
    return this.#steps(pattern, (sign, beat, chord) => {
      const onBass = sign === '1' || beat === chord.beat;
      const pitch = above(pitchOf(floor), onBass ? chord.bass : chord.root + 7);
      this.#note(part, beat, Math.min(ring, chord.beat + chord.length - beat), pitch, beat === chord.beat ? 1 : 0.8);
    });
  }

  /** 'X', 'x' and 'o' are strokes from hard to soft. */
  drum(part, pattern) {
    return this.#steps(pattern, (sign, beat) => this.#note(part, beat, 1, Math.round(beat * 4) % 7, FORCES[sign]));
  }

  /** One stroke on the section's first beat. */
  accent(part) {
    this.#note(part, 0, 1, this.start, 1);
    return this;
  }

  /** Repeats a pattern of one or more bars through the section. The signs of a bar share it evenly, and '.' rests. */
  #steps(pattern, play) {
    const bars = pattern.replaceAll(' ', '').split('|'), { beatsPerBar } = this.song;
    for (let bar = 0; bar * beatsPerBar < this.beats; bar++) {
      [...bars[bar % bars.length]].forEach((sign, step, signs) => {
        const beat = (bar + step / signs.length) * beatsPerBar;
        if (sign !== '.') play(sign, beat, this.#chordAt(beat));
      });
    }
    return this;
  }

  #chordAt(beat) {
    return this.chords.findLast(chord => chord.beat <= beat + 1e-6);
  }

  #note(part, beat, length, pitch, force) {
    if (beat >= this.beats) throw new Error(`The part '${part}' runs over the end of its section.`);
    this.song.notes[part].push({ beat: this.start + beat, length, pitch, force: force * this.force });
  }
}

/**
 * A piece of music that loops. A part is { instrument, level, pan, hall }: its level is its loudness in dB while it
 * plays, against a lead at 0, and hall is the share of it sent to the reverb. Swing delays off-beats, in beats.
 */
export class Song {
  beats = 0;

  constructor({ tempo, beatsPerBar = 4, swing = 0, hallSeconds, loudness, parts }) {
    Object.assign(this, { tempo, beatsPerBar, swing, hallSeconds, loudness, parts });
    this.notes = Object.fromEntries(Object.keys(parts).map(name => [name, []]));
  }

  section(chords, force = 1) {
    const section = new Section(this, chords, force);
    this.beats += section.beats;
    return section;
  }

  render() {
    const seconds = this.beats * 60 / this.tempo, mix = stereo(seconds), send = stereo(seconds);
    for (const [name, { level, hall = 0.3 }] of Object.entries(this.parts)) {
      setLoudness(this.#perform(name, seconds), level - 24).forEach((channel, side) => {
        add(mix[side], channel);
        add(send[side], channel, 0, hall);
      });
    }
    aroundLoop(send, channels => reverb(channels, this.hallSeconds)).forEach((channel, side) => add(mix[side], channel));
    return setLoudness(aroundLoop(mix, channels => channels.map(channel => filter(channel, 'high', 32))), this.loudness);
  }

  /** Plays one part as a person would: never quite on the beat, never twice equally hard. */
  #perform(name, seconds) {
    const { instrument, pan = 0 } = this.parts[name];
    const track = stereo(seconds), sounds = new Map(), random = randomFrom(this.notes[name].length);
    for (const { beat, length, pitch, force } of this.notes[name]) {
      const key = `${pitch} ${length} ${force}`;
      if (!sounds.has(key)) sounds.set(key, instrument(pitch, length * 60 / this.tempo, force));
      const swung = beat + this.swing * Math.sin(Math.PI * beat) ** 2;
      place(track, sounds.get(key), swung * 60 / this.tempo + 0.02 + 0.006 * random(), 1 + 0.1 * random(), pan);
    }
    return track;
  }
}
