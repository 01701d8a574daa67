// Letters as outlines, so that no picture depends on a font being installed.
import opentype from 'opentype.js';
import { contentPath, path } from './svg.mjs';

const load = name => opentype.loadSync(contentPath(`fonts/${name}.ttf`));
export const condensed = load('BarlowCondensed-Bold');
export const bold = load('Barlow-Bold');

const capitalHeight = 0.7;

/**
 * Sets a line whose capitals are `height` tall, or smaller where it would be wider than `maxWidth`.
 * `tracking` is extra space between letters, in ems. `draw` takes the left end of the baseline, `centre` its middle.
 */
export function setLine(text, { font = condensed, height, maxWidth = Infinity, tracking = 0.02 }) {
  const outline = (x, y, size) => font.getPath(text, x, y, size, { letterSpacing: tracking });
  const { x1, x2 } = outline(0, 0, 1).getBoundingBox();
  const size = Math.min(height / capitalHeight, maxWidth / (x2 - x1));
  const width = (x2 - x1) * size;
  const draw = (x, y, fill) => path(outline(x - x1 * size, y, size).toPathData(1), fill);
  return { width, height: size * capitalHeight, draw, centre: (x, y, fill) => draw(x - width / 2, y, fill) };
}
