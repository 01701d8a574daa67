// The parties' emblems, and the colour that each seat of a match takes in each party.
import { darken, distance, emptyState, gold, ink, lighten, mix, oklab, panel, visions, white } from './colour.mjs';
import { pair } from './shapes.mjs';
import { circle, gradient, group, path, place, rect, star, svg, times, writeJson, writePicture } from './svg.mjs';

const torch = () => [
  path('M2-70C6-52 30-46 28-24C27-14 20-8 12-6H-14C-32-14-32-34-20-48C-19-40-16-36-12-34C-16-50-10-62 2-70Z', gold),
  path('M2-42C4-32 14-28 13-17C12-10 8-7 4-6H-6C-18-14-10-32 2-42Z', white),
  rect(-31, -2, 62, 9, white, { rx: 4 }),
  path('M-24 11H24C22 21 16 25 11 26H-11C-16 25-22 21-24 11ZM-10 30H10L5 68Q0 73-5 68Z', white),
  pair(star(48, 4, 9, white), star(38, 36, 7, white)),
];

const eagle = colour => [
  pair(
    path(
      'M14-14C30-16 44-32 62-48C68-36 62-24 52-16L68-20C68-8 58 0 46 3L60 5C56 15 46 18 36 18L44 24C36 30 24 28 16 24Z',
      white,
    ),
  ),
  path('M-15-8C-12-18-10-26-13-32L-14-44C-10-55 8-56 12-42C14-30 12-20 16-8Z', white),
  path('M-13-45C-22-46-27-39-25-31C-22-35-17-35-12-33Z', gold),
  circle(-5, -43, 2.2, darken(colour, 0.4)),
  path('M-9 38H9L23 60L11 59L0 69L-11 59L-23 60Z', white),
  path('M-22-10H22V16C22 32 10 41 0 46C-10 41-22 32-22 16Z', gold, { stroke: darken(colour, 0.2), strokeWidth: 4 }),
  star(0, 15, 14, darken(colour, 0.3)),
];

const bell = colour => [
  path('M-44-52H-16Q0-68 16-52H44V-41H-44Z', gold),
  rect(-7, -42, 14, 10, gold),
  circle(0, 52, 10, gold),
  path('M0-35C20-35 27-24 28-6C29 16 36 26 47 34H-47C-36 26-29 16-28-6C-27-24-20-35 0-35Z', white),
  rect(-51, 38, 102, 10, white, { rx: 5 }),
  star(0, 3, 17, darken(colour, 0.2)),
];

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
  Democrat: { emblem: torch, seats: ['#2F7DF6', '#44BAFE', '#0E38C2', '#14567A', '#0E80A4'] },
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
