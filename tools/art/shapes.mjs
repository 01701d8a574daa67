// Outlines built from a few points.
import { group, round } from './svg.mjs';

/** The children, and their mirror image across x = 0. */
export const pair = (...children) => [children, group({ transform: 'scale(-1 1)' }, children)];

const point = ([x, y]) => `${round(x, 1)} ${round(y, 1)}`;

/** A closed, smooth curve through the points. */
export function blob(points) {
  const at = index => points.at(index % points.length);
  const handle = (index, sign) => [0, 1].map(axis => at(index)[axis] + (sign * (at(index + 1)[axis] - at(index - 1)[axis])) / 6);
  const curves = points.map((_, i) => `C${point(handle(i, 1))} ${point(handle(i + 1, -1))} ${point(at(i + 1))}`);
  return `M${point(at(0))}${curves.join('')}Z`;
}

/** Completes the right half of an outline, which starts and ends on the centre line. */
export const mirrored = half => [
  ...half,
  ...half
    .slice(1, -1)
    .toReversed()
    .map(([x, y]) => [-x, y]),
];

/** A closed outline that bulges between each point and the next, like curls. The points run clockwise. */
export function curls(points, tightness = 0.62) {
  const arcs = points.map((from, i) => {
    const to = points[(i + 1) % points.length];
    const radius = round(Math.hypot(to[0] - from[0], to[1] - from[1]) * tightness, 1);
    return `A${radius} ${radius} 0 0 1 ${point(to)}`;
  });
  return `M${point(points[0])}${arcs.join('')}Z`;
}

/** Points on an ellipse, clockwise between two angles in degrees from the top. */
export const arc = (cx, cy, rx, ry, from, to, count) =>
  Array.from({ length: count }, (_, i) => {
    const angle = ((from + ((to - from) * i) / (count - 1)) * Math.PI) / 180;
    return [round(cx + rx * Math.sin(angle), 1), round(cy - ry * Math.cos(angle), 1)];
  });
