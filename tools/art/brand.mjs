// The logo, the ornament of the splash page, the window icon and the flag.
import { Resvg } from '@resvg/resvg-js';
import { darken, gold, lighten, white } from './colour.mjs';
import { setLine } from './lettering.mjs';
import { artPath, clip, contentPath, gradient, path, polygon, rect, star, starPoints, svg, times, writeFile, writePicture } from './svg.mjs';

/** A star whose points each have a lit and a shaded face. */
export function facetedStar(cx, cy, radius, lit = lighten(gold, 0.14), shaded = darken(gold, 0.1)) {
  // Face `point` joins the centre to corners 2 * point and 2 * point + 1, so five faces use
  // indexes 0 to 9. They lie over a whole star in the lit colour, which stays visible between
  // them.
  const corners = starPoints(cx, cy, radius);
  const faces = times(5, point => polygon([[cx, cy], corners[2 * point], corners[2 * point + 1]]));
  return [star(cx, cy, radius, lit), path(faces.join(''), shaded)];
}

function windowIcon() {
  const tile = 'M60 8H196A52 52 0 0 1 248 60V196A52 52 0 0 1 196 248H60A52 52 0 0 1 8 196V60A52 52 0 0 1 60 8Z';
  // Each stripe is filled down to the bottom edge, and the next one covers its lower part. Drawn
  // at 196, 218 and 240 in that order, they leave bands about 22 high; another order would hide
  // some.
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

/**
 * The bars lie at y 9, 25 and 41 and all end at x 160, whatever their left edge.
 */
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
  // Nine rows alternate between six and five stars, 5 * 6 + 4 * 5 = 50. Odd rows start at 16.4
  // instead of 8.2, halfway between the stars above.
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

/**
 * The icon holds no text, so system fonts need not be loaded.
 */
const iconPng = size =>
  new Resvg(windowIcon(), { fitTo: { mode: 'width', value: size }, font: { loadSystemFonts: false } }).render().asPng();

// The program's icons for Windows and a Mac are built into the published programs, and not read at run time.
/** The program's icon for Windows: one PNG for each size that its desktop asks for. */
function windowsIcon(sizes = [16, 24, 32, 48, 64, 256]) {
  const images = sizes.map(iconPng);
  // A 6-byte header and 16 bytes for each image: six sizes take 102 bytes, which is also the
  // offset of the first PNG.
  const header = Buffer.alloc(6 + 16 * images.length);
  header.writeUInt16LE(1, 2);
  header.writeUInt16LE(images.length, 4);
  let offset = header.length;
  images.forEach((image, index) => {
    const entry = 6 + 16 * index;
    // The size field is a single byte in which 0 means 256, hence the remainder.
    header.writeUInt8(sizes[index] % 256, entry);
    header.writeUInt8(sizes[index] % 256, entry + 1);
    header.writeUInt16LE(1, entry + 4);
    header.writeUInt16LE(32, entry + 6);
    header.writeUInt32LE(image.length, entry + 8);
    header.writeUInt32LE(offset, entry + 12);
    offset += image.length;
  });
  return Buffer.concat([header, ...images]);
}

/** The application's icon for a Mac, from 128 to 1024 pixels. */
function macIcon() {
  // The big-endian length counts the 8 bytes of the head too. The outer chunk follows the same
  // rule, so it can wrap the others.
  const chunk = (type, data) => {
    const head = Buffer.alloc(8);
    head.write(type, 0, 'latin1');
    head.writeUInt32BE(data.length + 8, 4);
    return Buffer.concat([head, data]);
  };
  const body = Buffer.concat(
    [['ic07', 128], ['ic08', 256], ['ic09', 512], ['ic10', 1024]].map(([type, size]) => chunk(type, iconPng(size))),
  );
  return chunk('icns', body);
}

export function drawBrand() {
  const word = setLine('VOTARIS', { height: 84, tracking: 0.06 });
  // The word starts at x 122 on a sheet 120 + width wide, so at least 2 units stay free on its
  // right: a word 300.2 wide gives 305, a sheet of 425 and an end at 422.2.
  const width = Math.ceil(word.width) + 4;
  writePicture('brand/logo', svg(120 + width, 100, facetedStar(51, 54, 53), word.draw(122, 92, white)));
  writePicture('brand/star', svg(100, 100, facetedStar(50, 54.5, 51)));
  writePicture('brand/decal', decal());
  writePicture('brand/icon', windowIcon());
  writeFile(artPath('brand/icon.png'), new Resvg(windowIcon(), { font: { loadSystemFonts: false } }).render().asPng());
  writeFile(contentPath('desktop/icon.ico'), windowsIcon());
  writeFile(contentPath('desktop/icon.icns'), macIcon());
  writePicture('flags/us', flag());
}
