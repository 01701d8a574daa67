// Writes what the published lz-string makes of a set of texts. The protocol's tests hold our own coder against it.
import { writeFileSync } from 'node:fs';
import LZString from 'lz-string';

let seed = 1;
/**
 * A fixed seed makes each run write the same texts. The first call gives 48271, and 48271 % 40 is
 * 31, so District 0 costs 5000 * 32 = 160000. Another call before it would change all the
 * districts.
 */
const random = (limit) => (seed = (seed * 48271) % 2147483647) % limit;
const times = (count, make) => Array.from({ length: count }, (_, i) => make(i));

const district = (i) => ({
  name: `District ${i}`,
  campaignCost: 5000 * (1 + random(40)),
  positions: times(5, (player) => ({ playerName: `Player ${player}`, previous: random(11), current: random(11), spent: random(1e6) })),
});

/**
 * The paddings run from 2 to 15 letters, to vary the length of what is compressed. The 600
 * different letters have the codes 32 to 631, so no letter there can be coded as a repeat of an
 * earlier one.
 */
const texts = {
  'empty': '',
  'one letter': 'a',
  'one wide letter': '票',
  'a phrase that ends in itself': 'aaaaaaaaaaaaaaaaaaaaaaaaababababababab',
  'ascii': 'We the People of the United States, in Order to form a more perfect Union',
  'the edges of 8 and 16 bits': '\u0000\u007f\u00ff\u0100\uffff\u00ff\u0000',
  'non-latin': 'Выборы · Εκλογές · 大統領選挙 · انتخابات · चुनाव · 🗳️🇺🇸 '.repeat(3),
  'no letter twice': times(600, (i) => String.fromCharCode(32 + i)).join(''),
  ...Object.fromEntries(times(14, (i) => [`padding ${i}`, 'abracadabra alakazam'.slice(0, i + 2)])),
  'match-sized': JSON.stringify({ MapId: 'Classic', owner: 'Zoë 李', districts: times(250, district) }),
};

const vectors = Object.entries(texts).map(([Name, Text]) => ({ Name, Text, Compressed: LZString.compressToBase64(Text) }));
const file = new URL('../tests/Votaris.Protocol.Tests/lz-string-vectors.json', import.meta.url);
writeFileSync(file, `${JSON.stringify(vectors, null, 2)}\n`);
