// "Inauguration Day": the game's tune as a parade march, with a trio in C.

import { bell, clarinet, flute, horn, strings, timpani, trumpet, tuba } from '../instruments.mjs';
import { cymbal, kick, snare } from '../percussion.mjs';
import { Song } from '../song.mjs';
import { bridge, verse } from './theme.mjs';

/**
 * Trumpet and horn are each listed twice, so that the harmony and the offbeat chords can sit lower
 * and further aside than the leading lines. The sections total 36 bars, about 74 seconds.
 */
export const victory = new Song({
  tempo: 116, hallSeconds: 2, loudness: -20,
  parts: {
    trumpet: { instrument: trumpet, level: 0, pan: 0.15, hall: 0.45 },
    secondTrumpet: { instrument: trumpet, level: -5, pan: 0.4, hall: 0.45 },
    horn: { instrument: horn, level: -2, pan: -0.25, hall: 0.45 },
    afterbeats: { instrument: horn, level: -7, pan: -0.4 },
    clarinet: { instrument: clarinet, level: -1, pan: 0.1, hall: 0.4 },
    fife: { instrument: flute, level: -7, pan: -0.3, hall: 0.5 },
    bell: { instrument: bell, level: -10, pan: 0.45, hall: 0.4 },
    strings: { instrument: strings, level: -8, hall: 0.5 },
    tuba: { instrument: tuba, level: -4, hall: 0.12 },
    timpani: { instrument: timpani, level: -6 },
    kick: { instrument: kick, level: -11, hall: 0.15 },
    snare: { instrument: snare, level: -11, pan: -0.1 },
    cymbal: { instrument: cymbal, level: -12, pan: 0.3 },
  },
});

/**
 * The first bar adds up as 0.75 + 0.25 + 0.5 + 0.5 + 2 = 4, with D5 taking its half from B4.
 */
const FANFARE = 'G4:.75 G4:.25 B4:.5 D5 G5:2 | F5:.75 F5:.25 C5:.5 A4 F5:2 | E5:.75 E5:.25 C5:.5 E5 G5:1 E5 | D5:3 r:1';
/**
 * In C until the last bar, where F# over D7 turns the music back to G for the final verse.
 */
const TRIO = `E4:2 G4:1 C5 | B4:1.5 A4:.5 G4:2 | A4:1 C5 F5:1.5 E5:.5 | E5:2 C5:1 G4 |
              A4:1.5 B4:.5 C5:1 E5 | D5:1.5 B4:.5 G4:2 | A4:1 C#5 E5 G5 | F#5:1 D5 C5 A4`;

/**
 * The ground under every section but the first. It returns the section, so the melodies can be
 * chained on.
 */
const march = section => section
  .bassLine('tuba', '1.5.', 0.8, 'A1').strum('afterbeats', 'G3', '..D. ..D. | ..D. ..Du', { voices: 3, ring: 0.35, spread: 0 })
  .drum('kick', 'X.x.');
/**
 * Four bars, with the roll kept for the last, so it marks the middle and the end of an eight-bar
 * verse.
 */
const CADENCE = 'X... x.oo X... x.oo | X.oo x.oo X.x. x... | X... x.oo X... x.oo | X.oo x.oo oooo xxxx';

// `march` is not used here, because the tuba holds long notes in place of its two-step. The snare
// stays silent for three bars and then rolls into the verse.
victory.section('G | F | C | D').accent('cymbal')
  .melody('trumpet', FANFARE).harmony('secondTrumpet', FANFARE).pad('horn', 'G3', 2).pad('strings', 'D4')
  .bassLine('tuba', '1', 3.5, 'A1').bassLine('timpani', '1..1 1...', 1, 'D2').drum('snare', '. | . | . | oooo oooo xxxx xxXX');

march(victory.section(verse.chords, 0.9)).accent('cymbal')
  .melody('trumpet', verse.tune).harmony('secondTrumpet', verse.tune).drum('snare', CADENCE);

march(victory.section(bridge.chords, 0.9))
  .melody('horn', bridge.tune, -12).melody('fife', bridge.tune).pad('strings', 'B3').drum('snare', 'x... ..oo x... o...');

// The bell doubles the clarinet an octave up. This is the quietest setting of the march, which
// leaves room for the last verse to grow.
march(victory.section('C | G/B | F | C | Am | G | A7 | D7', 0.75))
  .melody('clarinet', TRIO).melody('bell', TRIO, 12).pad('strings', 'E3').drum('snare', '.o.o');

march(victory.section(verse.chords)).accent('cymbal')
  .melody('trumpet', verse.tune).melody('horn', verse.counter).melody('bell', verse.tune, 12)
  .arpeggio('fife', 'G5', '2.12 3.2. 1.01 2...', 0.22).pad('strings', 'B3').drum('snare', CADENCE);
