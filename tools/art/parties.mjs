// The parties' emblems, and the colour that each seat of a match takes in each party.
import { darken, distance, emptyState, gold, ink, lighten, mix, oklab, panel, visions, white } from './colour.mjs';
import { bell, eagle, torch } from './emblems.mjs';
import { circle, gradient, group, path, place, svg, times, writeJson, writePicture } from './svg.mjs';

const compass = colour => {
  const points = (length, angle, lit, shaded) =>
    times(4, i =>
      group(
        { transform: `rotate(${angle + i * 90})` },
        path(`M0 ${-length}L14-14L0 0L-14-14Z`, lit),
        path(`M0 ${-length}L14-14L0 0Z`, shaded),
      ),
    );
  return [
    circle(0, 0, 46, 'none', { stroke: white, strokeWidth: 3, opacity: 0.6 }),
    points(58, 45, gold, darken(gold, 0.16)),
    points(74, 0, white, lighten(colour, 0.55)),
    circle(0, 0, 8, darken(colour, 0.3)),
  ];
};

// Red-green colour blindness folds blue into violet and red into green, so the seats also differ in lightness and strength.
export const parties = {
  Democrat: { emblem: torch, seats: ['#2F7DF6', '#06CCEF', '#6346D8', '#14567A', '#0E80A4'] },
  Republican: { emblem: eagle, seats: ['#E5484D', '#9E0820', '#FE8632', '#BC0868', '#F2AAB6'] },
  Independent: { emblem: bell, seats: ['#14A38B', '#AAE668', '#86BC26', '#32860E', '#3ED4B0'] },
  NoLabel: { emblem: compass, seats: ['#9B6CF0', '#F292FE', '#6226BC', '#860874', '#7A68AA'] },
};

const smallestDistance = 8;

/** Fails unless all colours that can meet in a match, and the empty state, stay apart for every kind of vision. */
function checkSeats() {
  const colours = Object.entries(parties)
    .flatMap(([party, { seats }]) => seats.map((colour, seat) => ({ name: `${party} ${seat}`, seat, colour })))
    .concat({ name: 'an empty state', seat: -1, colour: emptyState });
  const pairs = colours.flatMap(a => colours.filter(b => a.seat < b.seat).map(b => [a, b]));

  // The map shows a leader's colour over the empty state, as strongly as the lead has grown.
  const closest = (vision, strength) => {
    const shown = ({ colour }) => mix(emptyState, colour, strength);
    return pairs
      .map(([a, b]) => ({ names: `${a.name} and ${b.name}`, apart: distance(shown(a), shown(b), vision) }))
      .reduce((best, next) => (next.apart < best.apart ? next : best));
  };

  for (const vision of Object.keys(visions)) {
    const [full, half] = [closest(vision, 1), closest(vision, 0.5)];
    console.log(`seats, ${vision}: ${full.names} are closest, ${full.apart.toFixed(1)} apart`);
    console.log(`  at half strength: ${half.names}, ${half.apart.toFixed(1)}`);
    if (full.apart < smallestDistance) throw new Error(`Seat colours must be at least ${smallestDistance} apart.`);
  }
}

const roundel = (emblem, colour) =>
  svg(
    200,
    200,
    gradient('field', [0, 1, 1, 0], [0, darken(colour, 0.42)], [1, colour]),
    place(
      100,
      100,
      1,
      circle(0, 0, 97, 'url(#field)', { stroke: white, strokeWidth: 5 }),
      circle(0, 0, 87, 'none', { stroke: white, strokeWidth: 1.5, opacity: 0.45 }),
      emblem(colour),
    ),
  );

const gradientTo = colour => ({ from: panel, to: colour, text: oklab(colour)[0] > 0.7 ? ink : white });

export function drawParties() {
  checkSeats();
  const records = Object.entries(parties).map(([name, { emblem, seats }]) => {
    const logo = `parties/${name.toLowerCase()}/logo`;
    writePicture(logo, roundel(emblem, seats[0]));
    return [name, { logo, default: gradientTo(seats[0]), seats: seats.map(gradientTo) }];
  });
  writeJson('parties/parties', { grey: gradientTo('#7C879C'), parties: Object.fromEntries(records) });
}
