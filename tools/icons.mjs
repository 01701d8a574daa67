// Copies line icons from lucide-static to content/art/icons, in white so that the game can tint them.
//   node tools/icons.mjs NAME...   adds icons
//   node tools/icons.mjs           refreshes those that are there
import { readdirSync } from 'node:fs';
import { lucide } from './art/lucide.mjs';
import { artPath, svg, writePicture } from './art/svg.mjs';

const asked = process.argv.slice(2);
const names = asked.length > 0 ? asked : readdirSync(artPath('icons')).map(file => file.replace(/\.svg$/, ''));

for (const name of names) {
  try {
    writePicture(`icons/${name}`, svg(24, 24, lucide(name)));
  } catch (error) {
    console.error(`${name}: ${error.message}`);
    process.exitCode = 1;
  }
}
