// The states' outlines, simplified together so that neighbours keep one border, and the pictures made from them.
import { createRequire } from 'node:module';
import polylabel from 'polylabel';
import { feature, merge, mesh } from 'topojson-client';
import { filter, filterAttachedWeight, presimplify, simplify } from 'topojson-simplify';
import { artPath, line, path, round, svg, writeFile, writePicture } from './svg.mjs';

const atlas = createRequire(import.meta.url)('us-atlas/states-albers-10m.json');

// In the order of the atlas's ids: the key under which the maps list a state, then its postal code where that differs.
const codes = (
  'ALA:AL ALK:AK ARIZ:AZ ARK:AR CALIF:CA COLO:CO CONN:CT DEL:DE DC FLA:FL GA HAW:HI IDAHO:ID ILL:IL IND:IN IOWA:IA KAN:KS ' +
  'KY LA MAINE:ME MD MASS:MA MICH:MI MINN:MN MISS:MS MO MONT:MT NEB:NE NEV:NV NH NJ NM NY NC ND OHIO:OH OKLA:OK ORE:OR PA ' +
  'RI SC SD TENN:TN TEX:TX UTAH:UT VT VA WASH:WA WV WIS:WI WYO:WY'
)
  .split(' ')
  .map(code => code.split(':'));

const width = 975;
const height = 618;

// In square map units: the smallest bend and the smallest island that are kept.
const smallestBend = 1.6;
const smallestIsland = 9;

function simplified() {
  const topology = presimplify({ ...atlas, objects: { states: atlas.objects.states } });
  const district = topology.objects.states.geometries.find(state => state.properties.name === 'District of Columbia');
  // The capital is smaller than the bends that go elsewhere, and would be left without area.
  for (const arc of district.arcs.flat(2))
    topology.arcs[arc < 0 ? ~arc : arc].forEach(point => {
      point[2] *= 25;
    });

  const coarse = simplify(topology, smallestBend);
  return filter(coarse, filterAttachedWeight(coarse, smallestIsland));
}

const polygonsOf = geometry => (geometry.type === 'Polygon' ? [geometry.coordinates] : geometry.coordinates);
const trace = points => `M${points.map(([x, y]) => `${round(x, 1)} ${round(y, 1)}`).join('L')}`;
const outline = polygons =>
  polygons
    .flat()
    .map(ring => `${trace(ring.slice(0, -1))}Z`)
    .join('');

function area(ring) {
  return Math.abs(ring.slice(1).reduce((sum, [x, y], i) => sum + ring[i][0] * y - x * ring[i][1], 0)) / 2;
}

function boundsOf(points) {
  const [xs, ys] = [points.map(([x]) => x), points.map(([, y]) => y)];
  const [left, top] = [Math.min(...xs), Math.min(...ys)];
  return [left, top, Math.max(...xs) - left, Math.max(...ys) - top];
}

function distanceToEdge([x, y], ring) {
  return Math.min(
    ...ring.slice(1).map(([bx, by], i) => {
      const [ax, ay] = ring[i];
      const along = ((x - ax) * (bx - ax) + (y - ay) * (by - ay)) / ((bx - ax) ** 2 + (by - ay) ** 2 || 1);
      const t = Math.min(1, Math.max(0, along));
      return Math.hypot(x - ax - t * (bx - ax), y - ay - t * (by - ay));
    }),
  );
}

function centroid(ring) {
  const edges = ring.slice(1).map(([x, y], i) => [ring[i][0] + x, ring[i][1] + y, ring[i][0] * y - x * ring[i][1]]);
  const total = 3 * edges.reduce((sum, edge) => sum + edge[2], 0);
  return [0, 1].map(axis => edges.reduce((sum, edge) => sum + edge[axis] * edge[2], 0) / total);
}

/** The point deepest inside the mainland, moved towards its middle for as long as that costs little room. */
function labelOf(polygons) {
  const [mainland] = polygons.toSorted((a, b) => area(b[0]) - area(a[0]))[0];
  const deepest = polylabel([mainland], 0.05);
  const middle = centroid(mainland);
  let point = deepest;
  for (let step = 1; step <= 50; step++) {
    const next = [0, 1].map(axis => deepest[axis] + ((middle[axis] - deepest[axis]) * step) / 50);
    if (distanceToEdge(next, mainland) < 0.88 * deepest.distance) break;
    point = next;
  }
  return { label: [round(point[0], 1), round(point[1], 1)], labelRadius: round(distanceToEdge(point, mainland), 1) };
}

function describe(state, index) {
  // The far Aleutians lie left of the map's edge.
  const polygons = polygonsOf(state.geometry).filter(([ring]) => area(ring) > 0.5 && ring.every(([x]) => x > 0));
  return {
    key: codes[index][0],
    name: state.properties.name,
    postal: codes[index].at(-1),
    bounds: boundsOf(polygons.flat(2)).map(value => round(value, 1)),
    ...labelOf(polygons),
    path: outline(polygons),
  };
}

/** Writes the outlines, and returns them for the banners and stamps. */
export function drawMap() {
  const topology = simplified();
  const all = topology.objects.states;
  const states = feature(topology, all)
    .features.toSorted((a, b) => a.id - b.id)
    .map(describe);
  const rows = states.map(({ key, ...state }) => `    "${key}": ${JSON.stringify(state)}`).join(',\n');
  writeFile(artPath('map/states.json'), `{\n  "width": ${width},\n  "height": ${height},\n  "states": {\n${rows}\n  }\n}\n`);

  const land = polygonsOf(merge(topology, all.geometries)).filter(([ring]) => ring.every(([x]) => x > 0));
  const borders = mesh(topology, all, (a, b) => a !== b)
    .coordinates.map(trace)
    .join('');
  writePicture('map/nation', svg(width, height, path(outline(land), '#fff'), line(borders, '#8794B0', 0.8)));

  const points = states.reduce((sum, state) => sum + state.path.match(/[ML]/g).length, 0);
  console.log(`map: ${states.length} outlines, ${points} points`);
  return states;
}
