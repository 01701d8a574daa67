// "Whistle Stop": a string band on the back of the campaign train.

import { banjo, bass, clarinet, flute, guitar, horn, piano, strings, violins } from '../instruments.mjs';
import { brush, kick, shaker } from '../percussion.mjs';
import { Song } from '../song.mjs';
import { bridge, verse } from './theme.mjs';

/**
 * The sections below total 44 bars of four beats, about 102 seconds at this tempo before any tail.
 * Two of the tunes come from theme.mjs, so an edit there is heard in other pieces too.
 */
export const menu = new Song({
  tempo: 104, swing: 0.07, hallSeconds: 1.5, loudness: -21,
  parts: {
    flute: { instrument: flute, level: -0.5, pan: 0.1, hall: 0.4 },
    piano: { instrument: piano, level: 0, pan: -0.1 },
    fiddles: { instrument: violins, level: -1, pan: -0.15, hall: 0.4 },
    clarinet: { instrument: clarinet, level: -6, pan: -0.3 },
    horn: { instrument: horn, level: -6, pan: 0.25, hall: 0.4 },
    guitar: { instrument: guitar, level: -3.5, pan: -0.4, hall: 0.2 },
    banjo: { instrument: banjo, level: -6, pan: 0.45, hall: 0.2 },
    strings: { instrument: strings, level: -10, hall: 0.5 },
    bass: { instrument: bass, level: -3.5, hall: 0.03 },
    kick: { instrument: kick, level: -12, hall: 0.03 },
    brush: { instrument: brush, level: -13, pan: 0.15, hall: 0.2 },
    shaker: { instrument: shaker, level: -20, pan: -0.5, hall: 0.2 },
  },
});

/**
 * Two bars long. The introduction splices it in after two bars of rest to fill its four.
 */
const ROLL = '0 1 3 0 1 3 2 1 | 0 2 3 1 2 3 1 2';
/**
 * The backing shared by four of the sections. The brush figure takes four bars with its fill in
 * the last, so an eight-bar section holds it twice. It returns the section for further calls.
 */
const band = section => section
  .strum('guitar', 'G3', '..D. ..Du | ..Du .uDu').bassLine('bass', '1.5.', 1.6, 'A1')
  .drum('kick', 'X.x.').drum('brush', 'o.Xo o.Xo | o.Xo o.Xo | o.Xo o.Xo | o.Xo oxXx');

// The band is left out here, which frees the bass for a written line. Its last bar climbs D, E, F#
// towards the G that opens the verse.
menu.section('G | C/G | G | Dsus4 D')
  .arpeggio('guitar', 'G2', '0 3 2 4 0 3 2 5').arpeggio('banjo', 'D4', `. | . | ${ROLL}`, 1)
  .melody('bass', 'G2:4 | G2 | G2 | D2:1 D2 E2 F#2').drum('shaker', 'xoxo xoxo');

// Tune and harmony go to the same part, so they share one level and one place in the stereo
// picture.
band(menu.section(verse.chords, 0.85)).melody('piano', verse.tune).harmony('piano', verse.tune);

band(menu.section(verse.chords, 0.9))
  .melody('flute', verse.tune).melody('clarinet', verse.counter).arpeggio('banjo', 'D4', ROLL, 1).drum('shaker', 'xoxo xoxo');

menu.section(bridge.chords, 0.95)
  .melody('fiddles', bridge.tune).pad('strings', 'E3').arpeggio('guitar', 'E3', '0 2 3 4 1 3 2 3')
  .bassLine('bass', '1..1 5...', 1.4, 'A1').drum('kick', 'X..o ....').drum('brush', '..X.').drum('shaker', 'xoxo xoxo');

// The third bar shows the counting: three halves, a one and three more halves make 4.
band(menu.section('C | G | Am7 | Em | C | G/B | A7 | D7', 0.85))
  .melody('piano', `E5:.5 G5 E5 D5 C5:1 G4 | B4:.5 D5 B4 A4 G4:2 | A4:.5 C5 E5 G5:1 E5:.5 D5 C5 | B4:3 G4:.5 B4 |
                    C5:.5 E5 G5 A5 G5:1 E5 | D5:.5 G5 D5 B4 G4:1 B4 | C#5:.5 E5 A5 G5:1 E5:.5 C#5:1 | D5:1 C5 A4 F#4`)
  .arpeggio('banjo', 'G3', ROLL, 1);

// Raised by 12 semitones, the flute doubles the fiddles an octave above them instead of in unison.
band(menu.section(verse.chords))
  .melody('flute', verse.tune, 12).melody('fiddles', verse.tune).melody('horn', verse.counter)
  .arpeggio('banjo', 'D4', ROLL, 1).drum('shaker', 'xoxo xoxo');
