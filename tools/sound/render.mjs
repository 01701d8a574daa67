// Renders the game's effects and music into content/sounds. Needs oggenc (vorbis-tools).
//
//   node tools/sound/render.mjs                    everything
//   node tools/sound/render.mjs Select Menu_Music  only these

import { execFileSync } from 'node:child_process';
import { mkdirSync } from 'node:fs';
import { fileURLToPath } from 'node:url';
import { effects } from './effects.mjs';
import { ballot } from './music/ballot.mjs';
import { gameplay } from './music/gameplay.mjs';
import { menu } from './music/menu.mjs';
import { splash } from './music/splash.mjs';
import { victory } from './music/victory.mjs';
import { RATE, decibelsOf, peakOf } from './signal.mjs';

/**
 * These keys serve both as names on the command line and as file names.
 */
const music = { Splash_Music: splash, Menu_Music: menu, GamePlay_Music: gameplay, Ballot_Music: ballot, Victory_Music: victory };

function encode([left, right], path) {
  // Four bytes a frame: 16 bits for the left, then 16 for the right. Frame 3 starts at byte 12,
  // with its right sample at 14.
  const pcm = Buffer.alloc(left.length * 4);
  for (let i = 0; i < left.length; i++) {
    // A value outside 16 bits would throw here, which the check on the peak rules out beforehand.
    pcm.writeInt16LE(Math.round(left[i] * 32767), i * 4);
    pcm.writeInt16LE(Math.round(right[i] * 32767), i * 4 + 2);
  }
  // A fixed serial number keeps the file the same from run to run.
  const options = ['--quiet', '--raw', `--raw-rate=${RATE}`, '--quality=6', '--serial=1'];
  // Width and channels are not passed, so the layout must match oggenc's raw defaults, 16-bit
  // stereo. A failed run throws and ends the script.
  execFileSync('oggenc', [...options, '-o', path, '-'], { input: pcm });
}

const wanted = process.argv.slice(2);
/**
 * Checked before anything is rendered, so a mistyped name costs no time and writes no file.
 */
const unknown = wanted.find(name => !(name in effects || name in music));
if (unknown) throw new Error(`There is no sound called ${unknown}.`);

for (const [kind, sounds] of Object.entries({ effects, music })) {
  // Resolved from the script's own place, so it works from any directory.
  const folder = fileURLToPath(new URL(`../../content/sounds/${kind}/`, import.meta.url));
  mkdirSync(folder, { recursive: true });
  for (const [name, sound] of Object.entries(sounds)) {
    if (wanted.length > 0 && !wanted.includes(name)) continue;
    const channels = sound.render();
    const peak = decibelsOf(Math.max(...channels.map(peakOf)));
    // Written as a negation so that NaN fails as well. The limit of -1 dB is a sample of about
    // 0.89.
    if (!(peak < -1)) throw new Error(`${name} peaks at ${peak} dB, too near to clipping.`);
    encode(channels, `${folder}${name}.ogg`);
    console.log(`${name.padEnd(18)} ${(channels[0].length / RATE).toFixed(2).padStart(7)} s  peak ${peak.toFixed(1)} dB`);
  }
}
