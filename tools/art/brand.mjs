// The logo, the ornament of the splash page, the window icon and the flag.
import { Resvg } from '@resvg/resvg-js';
import { darken, gold, lighten, white } from './colour.mjs';
import { setLine } from './lettering.mjs';
import { artPath, clip, gradient, path, polygon, rect, star, starPoints, svg, times, writeFile, writePicture } from './svg.mjs';

/** A star whose points each have a lit and a shaded face. */
export function facetedStar(cx, cy, radius, lit = lighten(gold, 0.14), shaded = darken(gold, 0.1)) {
  const corners = starPoints(cx, cy, radius);
  const faces = times(5, point => polygon([[cx, cy], corners[2 * point], corners[2 * point + 1]]));
  return [star(cx, cy, radius, lit), path(faces.join(''), shaded)];
}

function windowIcon() {
  const tile = 'M60 8H196A52 52 0 0 1 248 60V196A52 52 0 0 1 196 248H60A52 52 0 0 1 8 196V60A52 52 0 0 1 60 8Z';
  const stripe = (y, fill) => path(`M0 ${y}C80 ${y - 30} 160 ${y + 22} 256 ${y - 22}V256H0Z`, fill);
  return svg(
    256,
    256,
    gradient('sky', [0, 1, 1, 0], [0, '#101C3A'], [1, '#2A66CF']),
    path(tile, 'url(#sky)'),
    clip('tile', tile, stripe(196, '#E5484D'), stripe(218, white), stripe(240, '#E5484D')),
    star(128, 117, 82, '#0B1426', { opacity: 0.35 }),
    facetedStar(128, 111, 82),
  );
}

const decal = () =>
  svg(
    160,
    60,
    [
      ['#2F7DF6', 40],
      [white, 0],
      ['#E5484D', 40],
    ].map(([colour, left], row) => [
      gradient(`stripe${row}`, [0, 0, 1, 0], [0, colour, 0], [0.6, colour]),
      rect(left, 9 + row * 16, 160 - left, 10, `url(#stripe${row})`, { rx: 5 }),
    ]),
  );

function flag() {
  const stars = times(9, row =>
    times(6 - (row % 2), column => star(8.2 * (2 * column + 1 + (row % 2)), 7 * (row + 1), 3.6, '#fff')),
  );
  return svg(
    247,
    130,
    rect(0, 0, 247, 130, '#fff'),
    times(7, stripe => rect(0, stripe * 20, 247, 10, '#D2343F')),
    rect(0, 0, 98.8, 70, '#23408E'),
    stars,
  );
}

export function drawBrand() {
  const word = setLine('VOTARIS', { height: 84, tracking: 0.06 });
  const width = Math.ceil(word.width) + 4;
  writePicture('brand/logo', svg(120 + width, 100, facetedStar(51, 54, 53), word.draw(122, 92, white)));
  writePicture('brand/wordmark', svg(width, 100, word.draw(2, 92, white)));
  writePicture('brand/star', svg(100, 100, facetedStar(50, 54.5, 51)));
  writePicture('brand/decal', decal());
  writePicture('brand/icon', windowIcon());
  writeFile(artPath('brand/icon.png'), new Resvg(windowIcon(), { font: { loadSystemFonts: false } }).render().asPng());
  writePicture('flags/us', flag());
}
