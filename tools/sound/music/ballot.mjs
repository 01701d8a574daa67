// "Returns Coming In": election night in E minor, over a pulse that never lets up.

import { bass, horn, marimba, pizzicato, spiccato, strings, timpani, trumpet, violins } from '../instruments.mjs';
import { cymbal, shaker, snare, woodblock } from '../percussion.mjs';
import { Song } from '../song.mjs';

/**
 * The statements below add the sections as the module loads. They come to 32 bars of four beats,
 * 64 seconds at this tempo. Their first arguments must match these part names, which need not be
 * instrument names: `wire` is a marimba.
 */
export const ballot = new Song({
  tempo: 120, hallSeconds: 1.9, loudness: -22,
  parts: {
    horn: { instrument: horn, level: 0, pan: -0.2, hall: 0.45 },
    violins: { instrument: violins, level: 0, pan: 0.15, hall: 0.45 },
    trumpet: { instrument: trumpet, level: -2, pan: 0.2, hall: 0.5 },
    pulse: { instrument: spiccato, level: -3, pan: -0.25 },
    wire: { instrument: marimba, level: -8, pan: 0.45 },
    pizzicato: { instrument: pizzicato, level: -3, pan: 0.3, hall: 0.4 },
    strings: { instrument: strings, level: -7, hall: 0.5 },
    bass: { instrument: bass, level: -4, hall: 0.05 },
    timpani: { instrument: timpani, level: -6 },
    snare: { instrument: snare, level: -13, pan: -0.15 },
    clock: { instrument: woodblock, level: -18, pan: -0.5 },
    shaker: { instrument: shaker, level: -19, pan: 0.5 },
    cymbal: { instrument: cymbal, level: -15, pan: 0.3 },
  },
});

/**
 * Eight bars, to match TUNE. Two chords in the last bar get two beats each.
 */
const CHORDS = 'Em | Em | C | D | Em | G | Am7 | Bsus4 B';
/**
 * Lengths carry over within and across bars: A4:.5 G4 F#4 G4 E4:2 is four halves and a two, which
 * fills the bar. `parseMelody` throws on a bar that does not add up.
 */
const TUNE = `E4:1.5 B4:.5 B4:2 | A4:.5 G4 F#4 G4 E4:2 | E4:1.5 G4:.5 C5:1 B4 | A4:3 r:1 |
              E4:1.5 B4:.5 B4:2 | D5:1.5 B4:.5 G4:1 B4 | C5:1.5 B4:.5 A4:1 G4 | F#4:3 r:1`;

/**
 * Hands the section back, so calls can be nested and chained. The timpani figure spans two bars,
 * and the sections using it have four or eight.
 */
const pulse = section => section
  .arpeggio('pulse', 'E3', '0 0 2 0 0 2 1 2', 0.25).bassLine('bass', '1..1 ..1.', 0.9, 'A1')
  .bassLine('timpani', '1... .... | .... ..11', 1, 'E2');
const wire = section => section.arpeggio('wire', 'B4', '2.22 .2.2 2.0. 1.2.', 0.25);

wire(pulse(ballot.section('Em | Em | C/E | D/F#', 0.9))).pad('strings', 'B3').drum('clock', 'XxXx');

// The horn takes the tune an octave down, E4 sounding as E3, which leaves the written octave for
// the trumpet's return.
wire(pulse(ballot.section(CHORDS, 0.9))).melody('horn', TUNE, -12).pad('strings', 'B3').drum('shaker', 'Xoxo Xoxo Xoxo Xoxo');

pulse(ballot.section('C | D | G | Em | Am | C | Bsus4 | B', 0.95)).accent('cymbal')
  .melody('violins', `G4:1 C5 E5:2 | F#5:1.5 E5:.5 D5:2 | B4:1 D5 G5:2 | G5:1.5 F#5:.5 E5:2 |
                      C5:1 E5 A5:2 | G5:2 E5 | F#5:2 E5 | D#5:3 r:1`)
  .pad('strings', 'G3').drum('snare', 'X..o o.x. ..o. x.oo');

// The pulse drops out for four bars. The snare pattern is as long as the section, so its roll
// falls in the last bar and leads into the return.
ballot.section('Am | Em/G | F | Bsus4 B', 0.8)
  .arpeggio('pizzicato', 'E4', '0 1 2 3 . 2 1 2', 0.5).pad('strings', 'E3').bassLine('bass', '1...1...', 1.8, 'A1')
  .drum('clock', 'XoxoXoxo').drum('snare', '. | . | . | oooo oooo xxxx xxXX');

// Both lines are drawn from TUNE, so an edit there changes the trumpet, its harmony and the
// earlier horn entry together.
wire(pulse(ballot.section(CHORDS))).accent('cymbal')
  .melody('trumpet', TUNE).harmony('horn', TUNE).pad('strings', 'G4')
  .drum('snare', 'X..o o.x. ..o. x.oo').drum('shaker', 'Xoxo Xoxo Xoxo Xoxo');
