/*
 * Reads an icon from the installed lucide-static package, strips its outer svg element and returns
 * the shapes in a group, so that they can be placed inside another picture.
 */
import { existsSync, readFileSync } from 'node:fs';
import { group } from './svg.mjs';

/** The shapes of a Lucide icon, on its 24 x 24 grid. */
export function lucide(name, colour = '#fff', strokeWidth = 2) {
  const file = new URL(`../node_modules/lucide-static/icons/${name}.svg`, import.meta.url);
  if (!existsSync(file)) throw new Error('no such icon in lucide-static (has `npm install` run in tools?)');

  const shapes = readFileSync(file, 'utf8')
    .match(/<svg[^>]*>(.*)<\/svg>/s)[1]
    .replaceAll('currentColor', colour);
  // The stroke settings sat on the svg element that the match drops, so the group has to supply
  // them again.
  const pen = { fill: 'none', stroke: colour, strokeWidth, strokeLinecap: 'round', strokeLinejoin: 'round' };
  return group(
    pen,
    shapes
      .split('\n')
      .map(line => line.trim())
      .filter(Boolean),
  );
}
