// Campaign logos, in the manner of yard signs. They have no backdrop, so they are drawn in white, gold and a pale party tint.
import { darken, gold, lighten, white } from './colour.mjs';
import { bold, setLine } from './lettering.mjs';
import { arc, pair } from './shapes.mjs';
import { group, line, path, place, rect, star, svg, times } from './svg.mjs';

// A design is drawn around x = 0, from y = 0 to 140.
const small = (text, maxWidth = 230) => setLine(text.toUpperCase(), { font: bold, height: 24, tracking: 0.12, maxWidth });
const large = (text, height = 66, maxWidth = 340) => setLine(text.toUpperCase(), { height, maxWidth, tracking: 0.025 });

/** Centres a line, which may have shrunk, on the height `y`. */
const around = (text, y, fill) => text.centre(0, y + text.height / 2, fill);

/**
 * Each key is a value of candidate.sign, and each design gets the same object from sign. A name
 * that isn't here makes sign throw.
 */
const designs = {
  stripes({ given, surname, tint }) {
    const [first, last] = [small(given), large(surname)];
    // A short surname still gets 220 of stripes. At a width of 300, half is 150: the star spans
    // -150 to -122 and the waves start at -116, clear of it.
    const half = Math.max(last.width, 220) / 2;
    // The lower edge repeats the upper one backwards, 7 further down, so a stripe keeps its
    // thickness. Set 12 apart, the two waves leave a gap of 5.
    const wave = (y, colour) =>
      path(
        `M${34 - half} ${y}C-30 ${y - 12} 40 ${y + 12} ${half} ${y - 2}v7C40 ${y + 19}-30 ${y - 5} ${34 - half} ${y + 7}Z`,
        colour,
      );
    return [
      first.centre(0, 28, tint),
      around(last, 70, white),
      star(14 - half, 124, 14, gold),
      wave(115, white),
      wave(127, tint),
    ];
  },

  rule({ given, surname, tint }) {
    const [first, last] = [small(given), large(surname)];
    // Adding 80 to the first name's width leaves its side bars at least 28 long. Under a short
    // surname their width could otherwise fall below zero.
    const half = Math.max(last.width, first.width + 80) / 2;
    return [
      first.centre(0, 32, white),
      around(last, 77, white),
      pair(rect(first.width / 2 + 12, 18, half - first.width / 2 - 12, 4, tint), rect(20, 123, half - 20, 4, tint)),
      star(0, 126, 12, gold),
    ];
  },

  sunrise({ given, surname, tint }) {
    // Both arcs use the same angles and count, so point i of one and point i of the other make a
    // ray. The middle ray, i = 3, runs from 0,14 to 0,4.
    const [inner, outer] = [arc(0, 36, 23, 22, -75, 75, 7), arc(0, 36, 36, 32, -75, 75, 7)];
    const last = large(surname, 58);
    return [
      path('M-16 36A16 16 0 0 1 16 36Z', gold),
      line(inner.map((from, i) => `M${from}L${outer[i]}`).join(''), gold, 3.6),
      pair(path(`M44 32L${last.width / 2} 35V36H44Z`, tint)),
      small(given).centre(0, 69, tint),
      around(last, 108, white),
    ];
  },

  swoosh({ given, surname, tint }) {
    const last = large(surname, 66, 316);
    const left = -last.width / 2 - 8;
    // The skew pulls lower points further left, and the shift of 16 makes up for it. At the widest
    // surname, 316, left is -166, and the gold swoosh's corner at y = 136 lands near -174, still
    // inside the sign's -180.
    return group(
      { transform: 'translate(16 0) skewX(-10)' },
      small(given).draw(left, 30, tint),
      last.draw(left, 73 + last.height / 2, white),
      path(`M${left} 136Q-20 108 ${-left - 30} 119Q-10 118 ${left + 40} 136Z`, gold),
      star(-left - 12, 123, 13, gold),
    );
  },

  placard({ given, surname, colour }) {
    const last = large(surname, 60, 300);
    // At the widest surname, 300, half is 172, which keeps the board inside the 180 on either side
    // of the centre.
    const half = Math.max(last.width / 2 + 22, 130);
    const first = small(given);
    return [
      rect(-half, 4, 2 * half, 132, white, { rx: 10 }),
      rect(5 - half, 48, 2 * half - 10, 83, darken(colour, 0.5), { rx: 6 }),
      first.centre(0, 38, darken(colour, 0.5)),
      pair(star(first.width / 2 + 22, 27, 11, colour)),
      around(last, 90, white),
    ];
  },

  ribbon({ given, surname, tint, colour }) {
    const first = small(given);
    const half = first.width / 2 + 20;
    // The tails come before the white band, which covers their inner 12. Their dark folds start at
    // y = 42, where the band ends, and so stay visible.
    return [
      pair(
        path(`M${half - 12} 16H${half + 34}L${half + 22} 33L${half + 34} 50H${half - 12}Z`, tint),
        path(`M${half - 12} 42H${half}L${half - 12} 50Z`, darken(colour, 0.4)),
      ),
      rect(-half, 4, 2 * half, 38, white),
      first.centre(0, 35, darken(colour, 0.5)),
      around(large(surname, 70), 98, white),
    ];
  },

  stars({ given, surname, tint }) {
    return [
      times(5, i => star((i - 2) * 32, 17 + Math.abs(i - 2) * 2, 14 - Math.abs(i - 2) * 3, i === 2 ? gold : white)),
      small(given, 300).centre(0, 63, tint),
      around(large(surname, 64), 104, white),
    ];
  },

  ballot({ given, surname, tint }) {
    const last = large(surname, 68, 250);
    const left = -(last.width + 94) / 2;
    // Centres both lines on y = 70. A surname 68 high gives 18: the first name's baseline is at 42
    // and the surname's at 122. One that shrank to 40 gives 32, with baselines at 56 and 108.
    const top = (104 - last.height) / 2;
    return [
      place(
        left,
        0,
        1,
        line('M52 36H10Q4 36 4 42V100Q4 106 10 106H68Q74 106 74 100V66', white, 6),
        line('M20 68L37 86L76 34', gold, 11),
      ),
      small(given).draw(left + 94, top + 24, tint),
      last.draw(left + 94, top + 36 + last.height, white),
    ];
  },
};

/**
 * The colour and tint come after the spread, so they win over fields of the same name in the
 * candidate. The shift by 180 puts a design's x = 0 at the middle of the picture.
 */
export const sign = (candidate, colour) =>
  svg(360, 140, place(180, 0, 1, designs[candidate.sign]({ ...candidate, colour, tint: lighten(colour, 0.66) })));
