// The game's tune, in G major. It is a hymn on the splash page, a road song in the menus and a march for the winner.

export const verse = {
  chords: 'G | C | G/B Em | D | G | C Am | G/D D7 | G',
  tune: `D4:.5 G4 B4:1 A4:.5 B4 D5:1 | E5:1.5 C5:.5 G4:1 A4 | B4:1 D5:.5 B4 G4:1 E4:.5 G4 | A4:3 r:1 |
         D4:.5 G4 B4:1 A4:.5 B4 D5:1 | E5:1 G5 E5:1.5 C5:.5 | B4:1 D5:.5 B4 A4:1 F#4:.5 A4 | G4:3 r:1`,
  counter: 'B3:2 D4 | C4:2 E4 | D4:2 B3 | F#4:1 E4 D4 C4 | B3:2 G3 | C4:2 E4 | D4:2 C4 | B3:3 r:1',
};

export const bridge = {
  chords: 'Em | C | G | D | Em | C | Am7 | Dsus4 D',
  tune: `E5:2 B4:1 D5:.5 E5 | G5:1.5 E5:.5 C5:2 | D5:1.5 B4:.5 G4:1 B4 | A4:2 r:1 F#4:.5 A4 |
         B4:1.5 E5:.5 E5:1 F#5 | G5:2 E5:1 C5 | E5:1.5 D5:.5 C5:1 B4 | A4:3 r:1`,
};
