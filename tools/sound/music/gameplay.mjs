// "The Map Room": a slow waltz in D for thinking by, with long rests and nothing sudden.

import { bass, bell, clarinet, flute, guitar, piano, strings } from '../instruments.mjs';
import { brush } from '../percussion.mjs';
import { Song } from '../song.mjs';

/**
 * Three beats to a bar, so each bar of a melody below must add up to 3. The sections total 52
 * bars, about 111 seconds. The piano is listed twice because level, pan and hall belong to a part,
 * not to an instrument.
 */
export const gameplay = new Song({
  tempo: 84, beatsPerBar: 3, hallSeconds: 2.4, loudness: -24,
  parts: {
    piano: { instrument: piano, level: 0, pan: 0.1, hall: 0.45 },
    leftHand: { instrument: piano, level: -4, pan: -0.1, hall: 0.4 },
    clarinet: { instrument: clarinet, level: -2, pan: 0.25, hall: 0.5 },
    flute: { instrument: flute, level: -3, pan: -0.2, hall: 0.55 },
    guitar: { instrument: guitar, level: -4, pan: -0.35 },
    strings: { instrument: strings, level: -8, hall: 0.6 },
    bell: { instrument: bell, level: -12, pan: 0.45, hall: 0.8 },
    bass: { instrument: bass, level: -6, hall: 0.05 },
    brush: { instrument: brush, level: -20, pan: 0.3 },
  },
});

/**
 * Chords and tune stay together because they must match bar for bar, eight of each. The phrase
 * stops on Asus4, unresolved, so that the answer can follow.
 */
const question = {
  chords: 'D | A/C# | Bm7 | G | D/F# | Em7 | G | Asus4',
  tune: 'F#4:1 A4 D5 | E5:2 A4:1 | D5:1.5 C#5:.5 B4:1 | B4:3 | A4:1 D5 F#5 | E5:1.5 D5:.5 B4:1 | D5:2 G4:1 | A4:3',
};
/**
 * Opens like the question but closes on D. The last D5 has no length of its own and takes the 3
 * from the E5 before it.
 */
const answer = {
  chords: 'D | A/C# | Bm7 | G | Em7 | A7 | Dsus2 | D',
  tune: 'F#4:1 A4 D5 | E5:2 A5:1 | F#5:1.5 E5:.5 D5:1 | B4:2 D5:1 | G5:1.5 F#5:.5 E5:1 | C#5:1 A4 C#5 | E5:3 | D5',
};

// A rest sets the length too: in r:1 A5 E6 all three last one beat.
gameplay.section('Dsus2 | G/D | D | G/D', 0.7)
  .arpeggio('guitar', 'D3', '0 2 3 4 3 2').pad('strings', 'A3').bassLine('bass', '1', 3, 'A1')
  .melody('bell', 'r:1 A5 E6 | D6:3 | r:1 A5 F#6 | D6:3');

gameplay.section(question.chords, 0.7)
  .melody('piano', question.tune).arpeggio('guitar', 'D3', '0 2 3 4 3 2').bassLine('bass', '1', 3, 'A1');

gameplay.section(answer.chords, 0.75)
  .melody('piano', answer.tune).arpeggio('guitar', 'D3', '0 2 3 4 3 2').bassLine('bass', '1', 3, 'A1').pad('strings', 'F#3');

// The bass pattern has six steps of half a beat, so the fifth enters at 2.5. A length of 2.4 lets
// the root end just before it.
gameplay.section('Bm | F#m | G | D | Em | Bm | C | Asus4', 0.75)
  .melody('clarinet', 'F#4:2 B4:1 | A4:2 F#4:1 | G4:1 B4:1.5 A4:.5 | F#4:2 r:1 | E4:1 G4 B4 | D5:2 B4:1 | C5:1 G4 E4 | E4:2 r:1')
  .arpeggio('leftHand', 'B2', '0 2 3 4 . 3', 3).pad('strings', 'F#3').bassLine('bass', '1....5', 2.4, 'A1').drum('brush', '.xo');

gameplay.section('G | A | F#m7 | Bm | Em7 | D/F# | G | A', 0.8)
  .melody('flute', 'B4:1 D5 G5 | E5:2 C#5:1 | A4:1 C#5 E5 | D5:2 r:1 | G5:1.5 F#5:.5 E5:1 | F#5:2 D5:1 | B4:1 D5 E5 | E5:2 r:1')
  .arpeggio('guitar', 'D3', '0 3 2 4 3 5').pad('strings', 'A3').bassLine('bass', '1....5', 2.4, 'A1')
  .drum('brush', '..x.oo | ..x.o.');

// After a full bar of rest the length is 3, so the next bar has to say r:1 again or it would
// overrun.
gameplay.section('Bm7 | Gmaj7 | D | Asus2 | Bm7 | Gmaj7 | Em7 | Asus4', 0.65)
  .melody('bell', 'r:1 F#5 B5 | r:3 | r:1 A5 D6 | r:3 | r:1 D6 B5 | F#5:3 | r:1 G5 B5 | A5:3')
  .arpeggio('leftHand', 'D3', '0 2 4 . 3 . | 0 2 3 . 5 .', 3).pad('strings', 'B3').bassLine('bass', '1', 3, 'A1');

// The answer returns with its own chords and tune, so the clarinet's line is written against
// those. Changing `answer` means checking this line as well as the earlier section.
gameplay.section(answer.chords, 0.75)
  .melody('piano', answer.tune).melody('clarinet', 'D4:3 | C#4 | D4:2 F#4:1 | G4:3 | B3:2 E4:1 | G4:3 | A4 | F#4:2 r:1')
  .arpeggio('guitar', 'D3', '0 2 3 4 3 2').bassLine('bass', '1', 3, 'A1').drum('brush', '.xo');
