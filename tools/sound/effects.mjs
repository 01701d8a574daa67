// The sound effects. Those that play all the time keep to D, E, G, A and B, which lie in the key of every track.

import { bell, horn, knock, marimba, piano, pizzicato, ring, strings, timpani, trumpet, tuba } from './instruments.mjs';
import { pitchOf } from './notation.mjs';
import { cymbal, glide, kick, snare, whoosh, woodblock } from './percussion.mjs';
import { RATE, TAU, add, ease, fade, filter, frames, generate, normalise, peakOf, place, randomFrom, stereo } from './signal.mjs';
import { peakLoudness, reverb, setLoudness } from './studio.mjs';

// Three levels in LUFS: what repeats often is quietest, and what happens once in a match is loudest.
const TOUCH = -20, CUE = -18, EVENT = -15;

/** The bench on which one effect is put together. */
class Take {
  channels = stereo(8);

  put(at, sound, gain = 1, pan = 0) {
    place(this.channels, sound, at, gain, pan);
    return this;
  }

  /** Plays notes `gap` seconds apart, or together as a chord. */
  play(at, instrument, notes, { gap = 0, held = 0.05, gain = 1 } = {}) {
    // With no gap all notes start together, as a chord. With one, 'G5 D6' at 0.055 puts G5 at the
    // start and D6 0.055 seconds later. Exactly one space must stand between notes, or an empty
    // name reaches pitchOf.
    notes.split(' ').forEach((note, index) =>
      this.put(at + index * gap, instrument(pitchOf(note), held, 0.85), gain, index % 2 ? 0.15 : -0.1));
    return this;
  }

  /** Calls back from 0 to 1 through a span of time, at intervals that go from the first to the last. */
  repeat(seconds, firstGap, lastGap, each) {
    // The time passed on counts from the start of the effect, and the progress stays below 1. The
    // gap is worked out anew at each step: from 0.05 to 0.14 over 1.35 seconds, the calls come at
    // 0, 0.05 and about 0.103. Both gaps must be above zero, or the loop would not end.
    for (let at = 0, index = 0; at < seconds; at += firstGap + (lastGap - firstGap) * at / seconds)
      each(at, at / seconds, index++);
    return this;
  }
}

function trimmed(channels) {
  const floor = Math.max(...channels.map(peakOf)) / 300;
  // The later end of the two channels counts for both, so they keep the same length and a sound
  // that dies away on one side is not cut on the other.
  const end = Math.max(...channels.map(channel => channel.findLastIndex(sample => Math.abs(sample) > floor)));
  return channels.map(channel => fade(channel.slice(0, end + frames(0.02)), 0.001, 0.04));
}

/**
 * Nothing is built until render is called, and each call starts on a new Take, so rendering twice
 * does not pile up sounds.
 */
const effect = (level, build) => ({
  render() {
    const take = new Take();
    build(take);
    // Only a level of exactly EVENT gets the long, wet hall. Any other, such as TOUCH - 2, gets
    // the short one.
    const [hallSeconds, wet] = level === EVENT ? [1.5, 0.3] : [0.5, 0.1];
    reverb(take.channels, hallSeconds).forEach((channel, side) => add(take.channels[side], channel, 0, wet));
    // The loudness comes last, because both the filter and the trimming change what is measured.
    // Filtering first also keeps the lowest rumble from raising the floor or delaying the end that
    // trimmed finds.
    return setLoudness(trimmed(take.channels.map(channel => filter(channel, 'high', 40))), level, peakLoudness);
  },
});

/**
 * The length follows the decay, 0.096 seconds at the default, so a slower tick is not cut short.
 * The overtone at 2.4 times the pitch is no whole multiple, which makes it sound more like a click
 * than a note.
 */
const tick = (hertz, decay = 0.012) => fade(ring(decay * 8, [[hertz, 1, decay], [hertz * 2.4, 0.25, decay / 2]]), 0.001, decay);
const coin = hertz => fade(ring(0.4, [[hertz, 1, 0.06], [hertz * 2.01, 0.3, 0.035], [hertz * 3.43, 0.12, 0.02]]), 0.001, 0.1);

/** A bar that fills: ticks climb the scale for as long as it moves. */
const slider = (seconds, steps) => effect(TOUCH, take => {
  // Ten notes allow at most 9 steps. Beyond that scale[steps] is undefined, and play throws when
  // it splits it.
  const scale = 'G4 A4 B4 D5 E5 G5 A5 B5 D6 E6'.split(' ');
  // The ticks stop 0.05 seconds early to leave the last note clear. As progress stays below 1,
  // they reach scale[steps - 1] at most: with 3 steps they climb G4, A4, B4, and D5 sounds only
  // when the bar is full.
  take.put(0, whoosh(seconds + 0.1, 400, 500 + 170 * steps, 0.7), 0.16)
    .repeat(seconds - 0.05, 0.075, 0.1, (at, progress) =>
      take.play(at, marimba, scale[Math.floor(progress * steps)], { held: 0.01, gain: 0.4 + 0.25 * progress }))
    .play(seconds, marimba, scale[steps], { gain: 0.8 });
});

/**
 * The square holds the swell back: halfway the strokes have 0.44 of the gain, at the end nearly
 * all of it. Every second stroke is weaker and on the other side, like two hands. The take is
 * returned, so Ballot_Intro can go on from the roll to the chord at 0.9, where it ends.
 */
const roll = (take, seconds, gain) =>
  take.repeat(seconds, 0.048, 0.04, (at, progress, index) =>
    take.put(at, snare(index, 0, 1), gain * (0.25 + 0.75 * progress ** 2) * (index % 2 ? 0.8 : 1), index % 2 ? 0.15 : -0.15));

/** One person in a crowd: a rough, rising and falling voice through the two resonances of an open vowel. */
function shout(random) {
  // These draws come from the generator that the whole crowd shares, so adding or reordering one
  // changes every later voice and clap.
  const seconds = 1.7 + 0.7 * random(), hertz = 270 + 120 * random(), vowel = random(), waver = 5 + 2 * random();
  let phase = 0, jitter = 0;
  const voice = generate(seconds, time => {
    // The power of 0.6 brings the peak forward, to about 31% of the shout, so that it rises fast
    // and falls slowly. The arc shapes both pitch and volume.
    const arc = Math.sin(Math.PI * (time / seconds) ** 0.6);
    // Each sample moves the jitter only 0.4% of the way to a new random value, so the pitch
    // wanders instead of hissing.
    jitter += 0.004 * (random() - jitter);
    // The phase is summed up sample by sample because the pitch keeps changing. Multiplying the
    // time by the current pitch would make the wave jump. The remainder keeps it below 1 for the
    // sawtooth in the next line.
    phase = (phase + hertz * (0.8 + 0.35 * arc + 0.015 * Math.sin(TAU * waver * time) + jitter) / RATE) % 1;
    return (2 * phase - 1 + 0.9 * random()) * arc * ease(4 * (1 - time / seconds));
  });
  // Both bands filter the same voice side by side. As the vowel grows, the lower resonance rises
  // and the upper one falls: at 0 they lie at 680 and 1450, at 1 at 840 and 1100.
  const mouth = add(filter(voice, 'band', 680 + 160 * vowel, 4), filter(voice, 'band', 1450 - 350 * vowel, 5), 0, 0.7);
  // The filters take away a different amount from each voice. Normalising evens that out, so the
  // gain in Crowd_Cheer alone sets how loud a person is.
  return normalise(filter(mouth, 'low', 3200));
}

/**
 * All times in a chain count from the start of the effect, not from the call before. In
 * Conflict_Clash the whoosh at 0 leads into the blow, whose parts share 0.13 and have to be moved
 * together.
 */
export const effects = {
  Click_Accept: effect(TOUCH, take => take.put(0, tick(1175), 0.4).put(0, tick(587, 0.02), 0.6).put(0.035, tick(880, 0.03))),
  Click_Accept2: effect(TOUCH, take => take.play(0, marimba, 'G5 D6', { gap: 0.055 })),
  Click_Decline: effect(TOUCH, take => take.put(0, tick(494, 0.025)).put(0.07, tick(330, 0.04))),
  Select: effect(TOUCH - 2, take => take.put(0, tick(988, 0.022)).put(0, tick(494, 0.015), 0.5)),
  Modal_Popup: effect(CUE, take => take.put(0, glide(260, 440, 0.025, 0.04), 0.7).play(0.04, marimba, 'A5 D6', { gap: 0.08 })),
  BubblePop: effect(TOUCH, take => take.put(0, glide(320, 1175, 0.035, 0.028))),
  Loader_Open: effect(TOUCH - 2, take => take.put(0, whoosh(0.34, 350, 1900, 0.6)).put(0.17, glide(440, 587, 0.04, 0.05), 0.14)),
  Loader_Close: effect(TOUCH - 2, take => take.put(0, whoosh(0.3, 1700, 320, 0.35)).put(0.12, glide(440, 294, 0.04, 0.05), 0.14)),
  Focus_In: effect(TOUCH, take => take.put(0, whoosh(0.18, 600, 2000), 0.35).play(0.02, pizzicato, 'D5 A5', { gap: 0.06 })),
  Focus_Out: effect(TOUCH, take => take.put(0, whoosh(0.18, 1800, 500), 0.35).play(0.02, pizzicato, 'A4 D4', { gap: 0.06 })),
  Filter_On: effect(TOUCH, take => take.put(0, whoosh(0.22, 900, 3000), 0.6).play(0.02, marimba, 'E5 A5 B5', { gap: 0.04 })),
  Filter_Off: effect(TOUCH, take => take.put(0, whoosh(0.22, 2600, 700), 0.6).play(0.02, marimba, 'B5 A5 E5', { gap: 0.04 })),
  State_Spend: effect(TOUCH, take => take.put(0, tick(392, 0.018), 0.9).put(0, coin(1175), 0.5).put(0.05, coin(1760), 0.6)),
  State_Remove: effect(TOUCH, take => take.put(0, coin(1175), 0.3).put(0.04, glide(740, 440, 0.03, 0.035))),
  Slider_Short: slider(0.45, 3),
  Slider_Medium: slider(1, 5),
  Slider_Long: slider(1.6, 8),

  // The ballot's bars grow for four seconds.
  Slider_Longer: slider(3.9, 9),

  Conflict_Clash: effect(EVENT, take => take
    .put(0, whoosh(0.16, 500, 2400, 0.85), 0.3).put(0.13, kick(0, 0, 1), 0.7).put(0.13, snare(0, 0, 1), 0.6)
    .put(0.13, fade(cymbal(1, 0, 1).slice(0, frames(0.8)), 0, 0.75), 0.3)
    .play(0.13, timpani, 'D3', { gain: 0.6 }).play(0.12, horn, 'D3 A3 D4', { held: 0.16, gain: 0.4 })),

  Vs_Popup: effect(CUE, take => take
    .put(0, glide(150, 440, 0.05, 0.06), 0.8).play(0.05, trumpet, 'D4 A4 D5', { held: 0.13, gain: 0.4 })
    .put(0.05, woodblock(0, 0, 0.4))),

  State_Victory: effect(EVENT, take => take
    .put(0, glide(240, 700, 0.02, 0.025)).put(0, knock(2200, 0.02), 0.4)
    .play(0.04, bell, 'D5 A5 B5 D6 E6 A6', { gap: 0.06, gain: 0.5 }).play(0.04, pizzicato, 'D4 A4', { gain: 0.6 })),

  // Votes count up for a second and a half, slowing down.
  Vote_Gain: effect(CUE, take => take
    .repeat(1.35, 0.05, 0.14, (at, progress) => take.put(at, tick(587 * 2 ** (progress * (2 - progress)), 0.018), 0.6))
    .play(1.45, bell, 'D6 A5', { gain: 0.4 })),

  Ballot_Intro: effect(EVENT, take => roll(take, 0.9, 0.4)
    .play(0, timpani, 'B2', { gain: 0.5 }).play(0.54, trumpet, 'B4 B4 B4', { gap: 0.12, held: 0.07, gain: 0.6 })
    .play(0.9, trumpet, 'E5 B4', { held: 1.1, gain: 0.55 }).play(0.9, horn, 'E3 B3 G4', { held: 1.2, gain: 0.45 })
    .play(0.9, timpani, 'E2').put(0.9, cymbal(2, 0, 1), 0.22).play(0.9, strings, 'E4 B4 E5', { held: 1.6, gain: 0.25 })),

  // An adding machine runs for the two seconds in which the spending is counted.
  Ticker_Tally: effect(TOUCH - 2, take => take
    .repeat(1.9, 0.055, 0.065, (at, progress, index) => take.put(at, tick(index % 2 ? 1319 : 1568, 0.007), index % 4 ? 0.6 : 0.9)
      .put(at, fade(knock(900, 0.005, 1, index), 0.001, 0.005), 0.4))
    .put(1.98, coin(1760), 0.35)),

  Player_Eliminated: effect(EVENT, take => take
    .put(0, kick(0, 0, 1), 0.8).put(0, woodblock(0, 0, 0.5)).play(0, piano, 'B2 F#3', { held: 0.6, gain: 0.5 })
    .play(0.12, horn, 'F#4 E4 D4', { gap: 0.26, held: 0.22, gain: 0.7 })
    .play(0.9, horn, 'B3 F#3', { held: 0.8, gain: 0.55 }).play(0.9, tuba, 'B1', { held: 0.8, gain: 0.5 })),

  Crowd_Cheer: effect(EVENT, take => {
    // The fixed seed gives the same crowd at each render. The shouts draw first, so changing the
    // number of people also changes the claps.
    const random = randomFrom(270);
    // The square gathers most shouts near the start and can't give a time below zero.
    for (let person = 0; person < 70; person++) take.put(0.7 * random() ** 2, shout(random), 0.25 + 0.1 * random(), random());
    for (let clap = 0; clap < 520; clap++) {
      // The sum of two draws makes claps dense in the middle of the span and rare at its ends.
      const at = 1.8 + 0.9 * (random() + random());
      const sound = fade(knock(1500 + 600 * random(), 0.007, 1.4, clap), 0.0005, 0.01);
      // Late claps grow softer: what ease receives falls from 1 at 2.2 seconds to 0.5 at 3.2 and
      // would reach 0 at 4.2.
      take.put(at, sound, (0.5 + 0.3 * random()) * ease((4.2 - at) / 2), random());
    }
  }),

  Fanfair: effect(EVENT, take => take
    .play(0, trumpet, 'G4 B4 D5', { gap: 0.13, held: 0.09 }).play(0.39, trumpet, 'G5', { held: 0.24 })
    .play(0.39, horn, 'C4 E4 G4', { held: 0.26, gain: 0.4 }).play(0.72, trumpet, 'E5', { held: 0.1 })
    .play(0.88, trumpet, 'G5 D5 B4', { held: 1, gain: 0.6 }).play(0.88, horn, 'G3 D4 G4', { held: 1.05, gain: 0.4 })
    .play(0.88, timpani, 'G2').put(0.88, cymbal(3, 0, 1), 0.3).play(0.88, bell, 'G5 B5 D6 G6', { gap: 0.07, gain: 0.2 })),

  Fanfair2: effect(EVENT, take => take
    .play(0, trumpet, 'D5 A4', { held: 0.1, gain: 0.6 }).play(0.16, trumpet, 'D5 A4', { held: 0.07, gain: 0.55 })
    .play(0.3, trumpet, 'G5 D5 B4', { held: 0.6, gain: 0.55 }).play(0.3, horn, 'G3 D4', { held: 0.65, gain: 0.4 })
    .put(0.3, snare(0, 0, 0.5)).play(0.3, bell, 'D6 G6', { gap: 0.1, gain: 0.3 })),
};
