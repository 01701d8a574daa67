// The small part of SVG that the game's pictures use: shapes, groups, clips and gradients. No text, filters or styles.
import { mkdirSync, writeFileSync } from 'node:fs';
import { dirname } from 'node:path';
import { fileURLToPath } from 'node:url';

export const contentPath = path => fileURLToPath(new URL(`../../content/${path}`, import.meta.url));
export const artPath = path => contentPath(`art/${path}`);

export function writeFile(path, data) {
  mkdirSync(dirname(path), { recursive: true });
  writeFileSync(path, data);
}

export const writePicture = (address, picture) => writeFile(artPath(`${address}.svg`), picture);
export const writeJson = (address, data) => writeFile(artPath(`${address}.json`), `${JSON.stringify(data, null, 2)}\n`);

export const round = (value, digits = 2) => Number(value.toFixed(digits));

const kebab = name => name.replace(/[A-Z]/g, letter => `-${letter.toLowerCase()}`);
const keepsItsCase = new Set(['viewBox', 'gradientUnits']);
const shorten = value => String(value).replace(/\d+\.\d{4,}(e-\d+)?/g, number => round(Number(number), 3));

/** Attribute names are given in camelCase. Children may be nested in arrays; false and missing ones are left out. */
export function element(name, attributes, ...children) {
  const pairs = Object.entries(attributes)
    .filter(([, value]) => value !== undefined)
    .map(([key, value]) => ` ${keepsItsCase.has(key) ? key : kebab(key)}="${shorten(value)}"`)
    .join('');
  const body = children.flat(Infinity).filter(Boolean).join('\n');
  return body ? `<${name}${pairs}>\n${body}\n</${name}>` : `<${name}${pairs}/>`;
}

export const svg = (width, height, ...children) =>
  `${element('svg', { xmlns: 'http://www.w3.org/2000/svg', width, height, viewBox: `0 0 ${width} ${height}` }, children)}\n`;

export const group = (attributes, ...children) => element('g', attributes, children);
export const place = (x, y, scale, ...children) => group({ transform: `translate(${x} ${y}) scale(${scale})` }, children);

export const path = (d, fill, more) => element('path', { d, fill, ...more });
export const rect = (x, y, width, height, fill, more) => element('rect', { x, y, width, height, fill, ...more });
export const circle = (cx, cy, r, fill, more) => element('circle', { cx, cy, r, fill, ...more });
export const ellipse = (cx, cy, rx, ry, fill, more) => element('ellipse', { cx, cy, rx, ry, fill, ...more });
export const line = (d, stroke, strokeWidth, more) =>
  path(d, 'none', { stroke, strokeWidth, strokeLinecap: 'round', strokeLinejoin: 'round', ...more });

/** Shows the children only inside the outline `d`. The id must be unique in its picture. */
export const clip = (id, d, ...children) => [element('clipPath', { id }, path(d)), group({ clipPath: `url(#${id})` }, children)];

/** A gradient along [x1, y1, x2, y2], in fractions of the filled shape, through [offset, colour, opacity?] stops. */
export const gradient = (id, [x1, y1, x2, y2], ...stops) =>
  element(
    'defs',
    {},
    element(
      'linearGradient',
      { id, x1, y1, x2, y2 },
      stops.map(([offset, stopColor, stopOpacity]) => element('stop', { offset, stopColor, stopOpacity })),
    ),
  );

export const polygon = points => `M${points.map(([x, y]) => `${round(x)} ${round(y)}`).join('L')}Z`;

/** The ten corners of an upright five-pointed star, clockwise from the top. */
export const starPoints = (cx, cy, radius, waist = 0.42) =>
  Array.from({ length: 10 }, (_, corner) => {
    const reach = corner % 2 ? radius * waist : radius;
    return [cx + reach * Math.sin((corner * Math.PI) / 5), cy - reach * Math.cos((corner * Math.PI) / 5)];
  });

export const star = (cx, cy, radius, fill, more) => path(polygon(starPoints(cx, cy, radius)), fill, more);

export const times = (count, make) => Array.from({ length: count }, (_, index) => make(index));
