// "Daybreak": a horn calls over open country, and the orchestra answers with the game's tune.

import { bell, flute, horn, piano, strings, timpani, violins } from '../instruments.mjs';
import { cymbal, snare } from '../percussion.mjs';
import { Song } from '../song.mjs';
import { bridge, verse } from './theme.mjs';

/**
 * Strings appear twice so that the low line has its own level, pan and hall. The sections total 24
 * bars, 72 seconds at this tempo.
 */
export const splash = new Song({
  tempo: 80, hallSeconds: 2.6, loudness: -21,
  parts: {
    horn: { instrument: horn, level: 0, pan: -0.15, hall: 0.5 },
    flute: { instrument: flute, level: -2, pan: 0.2, hall: 0.5 },
    violins: { instrument: violins, level: -0.5, pan: -0.2, hall: 0.5 },
    strings: { instrument: strings, level: -5, hall: 0.5 },
    basses: { instrument: strings, level: -7, pan: 0.1, hall: 0.2 },
    piano: { instrument: piano, level: -5, pan: 0.25, hall: 0.4 },
    bell: { instrument: bell, level: -11, pan: 0.4, hall: 0.6 },
    timpani: { instrument: timpani, level: -8, hall: 0.4 },
    snare: { instrument: snare, level: -17, pan: -0.3, hall: 0.5 },
    cymbal: { instrument: cymbal, level: -17, pan: 0.3 },
  },
});

// The bell waits through the first and third bars and answers in the second and fourth, while the
// horn holds a note. The timpani's bare r lasts four beats, taken from the G2:4 before it.
splash.section('G | C/G | G | Dsus4 D', 0.8)
  .melody('horn', 'G3:1 D4 A4:1.5 G4:.5 | G4:1 E4:3 | G3:1 D4 A4:1.5 B4:.5 | A4:3 r:1')
  .melody('bell', 'r:4 | r:2 G5:.5 C6 E6:1 | r:4 | r:2 F#5:.5 A5 D6:1')
  .melody('timpani', 'G2:4 | r | G2 | r:3 D2:.5 D2')
  .pad('strings', 'G3').bassLine('basses', '1.1.', 2, 'C2').arpeggio('piano', 'G3', '0 2 3 4');

// Horn and flute share the verse, with the horn an octave lower, so the two never fall into
// unison.
splash.section(verse.chords, 0.85)
  .melody('horn', verse.tune, -12).melody('flute', verse.tune)
  .pad('strings', 'G3').bassLine('basses', '1.1.', 2, 'C2').arpeggio('piano', 'G3', '0 2 3 4 5 4 3 2');

// The horn needs a line of its own here, as `verse.counter` was made for the chords of the verse.
splash.section(bridge.chords).accent('cymbal')
  .melody('violins', bridge.tune)
  .melody('horn', 'G3:4 | G3:2 E4 | D4:2 B3 | D4:3 r:1 | E4:2 G4 | E4:4 | C4:2 E4 | D4:3 r:1')
  .pad('strings', 'E3', 4).bassLine('basses', '1.1.', 2, 'C2').arpeggio('piano', 'B3', '0 1 2 3 4 3 2 1')
  .bassLine('timpani', '1... | ....', 2, 'D2').drum('snare', 'x... ..oo x... o... | x... ..oo x.o. o.oo');

// G/D D7 gives each chord two beats, so D5:2 falls on the first, and F#5 and A5 on the second.
splash.section('G/B | C | G/D D7 | Gsus4 G', 0.75)
  .melody('flute', 'D5:.5 G5 B5:1 A5:.5 B5 D6:1 | C6:2 G5:1 E5 | D5:2 F#5:1 A5 | G5:3 r:1')
  .pad('strings', 'G3').bassLine('basses', '1.1.', 2, 'C2').arpeggio('piano', 'G3', '0 2 3 2');
