// The candidates' looks and campaign signs. `surname` is the part of the name that the sign sets large.
import { white } from './colour.mjs';
import {
  beads, blouse, boloTie, bowTie, crewNeck, fronds, garland, jacket, jumper, knittedYoke, openShirt, pendant, pin, plaid,
  pocketSquare, rollNeck, shirtAndTie,
} from './portrait/clothes.mjs';
import * as hair from './portrait/hair.mjs';

/**
 * The names take the values by position, so both lists must keep the same order. They serve as
 * shared shades for `iris`. June and Daniel write a hex value of their own instead, and a record
 * without the field, such as Calvin's, simply has it undefined.
 */
const [blue, green, hazel, grey] = ['#4F86B8', '#5B8556', '#86622F', '#6F8494'];

/**
 * In each record `hair` pairs a function from hair.mjs, passed without calling it, with a colour.
 * `wears` goes by position: the shirt or other inner layer, then the jacket or jumper, then the
 * extras. Garments that take colours are called here, as in openShirt(white), while pin and
 * garland go into the list bare; brackets after those would put their result there instead.
 * Optional fields are left out rather than set to a neutral value, so whatever reads a record must
 * cope with undefined.
 */
const democrats = [
  {
    given: 'Marisol', surname: 'Teague', sign: 'stripes',
    skin: '#BF7F55', jaw: 'oval', breadth: 0.97, build: 0.9, tilt: -2, hair: [hair.sweptBob, '#2A1B17'],
    eyes: 'almond', brows: 'arched', nose: [7.5, 22], mouth: 'smile', lips: '#A8403F', earrings: 'gold',
    wears: [openShirt(white), jacket('#1C2F5E'), pin],
  },
  {
    given: 'Calvin', surname: 'Okafor-Reed', sign: 'rule',
    skin: '#80502F', jaw: 'square', build: 1.06, turn: 1.5, hair: [hair.shaved, '#241A17'], beard: 'goatee', age: 2,
    brows: 'straight', nose: [11, 22], mouth: 'smile', fullness: 1.1, glasses: ['square', '#D9B25C', 1.6],
    wears: [shirtAndTie('#DCE9FB', '#2459C4', '#9CC4FF'), jacket('#6B7488'), pocketSquare(white)],
  },
  {
    given: 'Priya', surname: 'Lindqvist', sign: 'sunrise',
    skin: '#B57A4E', jaw: 'heart', breadth: 0.95, build: 0.87, tilt: 2.5, turn: -1.5, hair: [hair.longSleek, '#1E1820'], age: 0,
    brows: 'straight', nose: [6.5, 23], mouth: 'warm', lips: '#8F2F45', earrings: 'drop',
    wears: [blouse('#1F9BB5'), jacket('#EFE7DA', 'shawl'), pendant('#1F9BB5')],
  },
  {
    given: 'Tobias', surname: 'Wrenfield', sign: 'swoosh',
    skin: '#F5CDB0', jaw: 'long', breadth: 0.93, build: 0.95, tilt: 3, hair: [hair.tousled, '#B0562A'], beard: 'stubble',
    freckles: true,
    eyes: 'smiling', iris: green, brows: 'straight', nose: [7.5, 25], mouth: 'smile',
    wears: [openShirt('#CFE0F7'), jumper('#8A3B4A')],
  },
  {
    given: 'June', surname: 'Nakashima', sign: 'placard',
    skin: '#EDC39C', jaw: 'round', breadth: 0.94, build: 0.86, hair: [hair.bluntFringe, '#1D1B24'],
    eyes: 'almond', iris: '#35211A', nose: [7, 21], mouth: 'slight', lips: '#C23F4A',
    wears: [crewNeck(white), jacket('#E2A53A', 'piped', '#22304F')],
  },
  {
    given: 'Andre', surname: 'Bellamore', sign: 'ribbon',
    skin: '#A0683F', jaw: 'oval', tilt: -2.5, turn: -1, hair: [hair.locs, '#30211A'], beard: 'stubble', age: 0,
    eyes: 'smiling', nose: [10, 22], mouth: 'grin', fullness: 1.1,
    wears: [rollNeck('#E9DFCC'), jacket('#1F3563'), pin],
  },
  {
    given: 'Ruth', surname: 'Calloway-Stein', sign: 'stars',
    skin: '#EFC6AC', jaw: 'heart', build: 0.88, tilt: 1.5, hair: [hair.setCurls, '#DEDFE6'], browColour: '#8C8890', age: 3,
    eyes: 'smiling', iris: grey, brows: 'arched', nose: [7.5, 24], mouth: 'warm', lips: '#B85560', fullness: 0.85,
    glasses: ['round', '#8E2F4A', 2.2], earrings: 'pearl',
    wears: [blouse('#1B2A52'), jacket('#7FA8E0', 'piped', white), beads('#F6F0E6')],
  },
];

/**
 * No sign occurs twice within a group, here or in the other three. A logo takes its colour from
 * the candidate's party, so two members with one sign would get the same design in the same colour
 * and differ by name. These seven use every sign of the cast but `sunrise`, which is therefore the
 * free one for an eighth. The two words of `given` in the first record both go into the id, giving
 * walter-hollis-crane, while the sign still sets only Crane large.
 */
const republicans = [
  {
    given: 'Walter Hollis', surname: 'Crane', sign: 'stars',
    skin: '#F0C3A1', jaw: 'long', breadth: 0.97, hair: [hair.sidePart, '#A9AEB7'], age: 3,
    eyes: 'hooded', iris: blue, brows: 'straight', nose: [8, 25], mouth: 'smile', fullness: 0.5, glasses: ['square', '#1B2233',
    2.4],
    wears: [shirtAndTie(white, '#D93A42'), jacket('#303646'), pin],
  },
  {
    given: 'Darlene', surname: 'Prescott', sign: 'ribbon',
    skin: '#F4CBAE', jaw: 'oval', breadth: 0.96, build: 0.9, tilt: 2, hair: [hair.blowout, '#6E4128'], age: 2,
    eyes: 'smiling', iris: hazel, brows: 'soft', nose: [6.5, 22], mouth: 'smile', lips: '#C72F45', fullness: 0.95,
    earrings: 'pearl',
    wears: [blouse(white), jacket('#A81F35', 'shawl'), beads('#F6F0E6'), pin],
  },
  {
    given: 'Rafael', surname: 'Montalvo', sign: 'swoosh',
    skin: '#C98F60', jaw: 'square', breadth: 0.98, build: 1.02, turn: -1.5, hair: [hair.slickedBack, '#211B1C'],
    beard: 'moustache',
    brows: 'heavy', nose: [9, 23], mouth: 'smile',
    wears: [shirtAndTie(white, '#8F1F33', '#F2B134'), jacket('#1F2F57'), pocketSquare('#E5484D')],
  },
  {
    given: 'Garrett', surname: 'Thackeray', sign: 'stripes',
    skin: '#E8AF8C', jaw: 'square', breadth: 1.04, build: 1.11, hair: [hair.crewCut, '#7A6248'], age: 2,
    eyes: 'hooded', iris: grey, brows: 'heavy', nose: [9, 22], mouth: 'firm', fullness: 0.55,
    wears: [shirtAndTie('#E6DFC8', '#2A2F3C'), jacket('#47523C'), pin],
  },
  {
    given: 'Simone', surname: 'Ashgrove', sign: 'rule',
    skin: '#85512F', jaw: 'heart', breadth: 0.96, build: 0.88, tilt: -1.5, turn: 1.5, hair: [hair.highBun, '#1F1616'], age: 0,
    eyes: 'almond', brows: 'arched', cocked: true, nose: [8.5, 21], mouth: 'wry', lips: '#8E2335', fullness: 1.35,
    earrings: 'drop',
    wears: [blouse('#A81F35'), jacket('#F0EDE8'), pendant('#F2B134')],
  },
  {
    given: 'Daniel', surname: 'Seong', sign: 'ballot',
    skin: '#E9BE94', jaw: 'oval', build: 0.97, tilt: 1.5, hair: [hair.curtains, '#1B1A22'],
    eyes: 'narrow', iris: '#35211A', brows: 'straight', nose: [8, 22], mouth: 'warm',
    wears: [shirtAndTie(white, '#C8383F', white), jacket('#4B5F86'), pin],
  },
  {
    given: 'Beau', surname: 'Lattimer', sign: 'placard',
    skin: '#E2A57E', jaw: 'square', build: 1.06, tilt: -3, hair: [hair.ranchHat, '#6B4426'], beard: 'stubble',
    eyes: 'smiling', iris: hazel, brows: 'straight', nose: [8.5, 23], mouth: 'slight',
    wears: [boloTie(white), jacket('#7A4E2E')],
  },
];

/**
 * Greta wears no jacket, and the null in second place says so: without it the yoke would move up
 * from the extras into the jacket's position. Omar and Silas show the separate colours for beard
 * and brows, used where these differ from the hair: Omar's beard is #3C3637 against hair of
 * #2B2526. The signs `stripes`, `ribbon` and `stars` are still free in this group.
 */
const independents = [
  {
    given: 'Desmond', surname: 'Achebe', sign: 'swoosh',
    skin: '#7B4A30', jaw: 'oval', build: 1.03, hair: [hair.fade, '#1B1412'], beard: 'full',
    brows: 'soft', nose: [10.5, 21], mouth: 'grin', fullness: 1,
    wears: [shirtAndTie(white, '#14A38B'), jacket('#3F4B60'), pin],
  },
  {
    given: 'Willa', surname: 'Redfern', sign: 'sunrise',
    skin: '#C0855A', jaw: 'round', breadth: 0.98, build: 0.93, hair: [hair.braids, '#2E282B'], age: 2,
    eyes: 'almond', nose: [8.5, 24], mouth: 'warm', lips: '#9C4A42', fullness: 0.9,
    wears: [crewNeck('#F0E4CF'), jacket('#A8502F', 'piped', '#E8B765'), beads('#3CC2B8', 2.8)],
  },
  {
    given: 'Omar', surname: 'Haddadin', sign: 'ballot',
    skin: '#D09D70', jaw: 'long', tilt: 2, turn: 1, hair: [hair.shortCurls, '#2B2526'], beard: 'short', beardColour: '#3C3637',
    iris: hazel, brows: 'heavy', nose: [8.5, 25], mouth: 'warm',
    wears: [openShirt(white), jacket('#B39468'), pocketSquare('#0E7C6B')],
  },
  {
    given: 'Greta', surname: 'Solberg', sign: 'rule',
    skin: '#F7D6C0', jaw: 'heart', breadth: 0.97, build: 0.88, tilt: -2, turn: -1.5, hair: [hair.pixie, '#DDBE7C'],
    browColour: '#9C7A42',
    iris: blue, brows: 'straight', nose: [6.5, 22], mouth: 'wry', lips: '#CC6A6A', fullness: 0.95, earrings: 'silver',
    wears: [rollNeck('#E6EAF0'), null, knittedYoke('#27507A')],
  },
  {
    given: 'Silas', surname: 'Pemberton', sign: 'placard',
    skin: '#EBBB9C', jaw: 'long', breadth: 0.95, build: 0.95, hair: [hair.fringeOfWhite, '#ECECF0'], beard: 'pointed', age: 3,
    eyes: 'hooded', iris: green, brows: 'bushy', browColour: '#D9DAE0', cocked: true, nose: [8.5, 25], mouth: 'firm',
    glasses: ['round', '#8A6428', 1.5],
    wears: [bowTie('#F5EFDF', '#0E7C6B'), jacket('#6A5640'), pocketSquare('#F2B134')],
  },
];

/**
 * Headwear goes where hair would, as with the headscarf here and the ranch hat above, so `hair` is
 * present in every record. A shirt can take a pattern as its second argument, and that is already
 * called with its own colours, as plaid and fronds are. For a new face, the values in use across
 * the cast give a measure: `breadth` runs from 0.93 to 1.06, `build` from 0.86 to 1.12, `tilt`
 * from -3 to 3 and `turn` from -1.5 to 1.5.
 */
const unlabelled = [
  {
    given: 'Noor', surname: 'Castellane', sign: 'stars',
    skin: '#D6A176', jaw: 'oval', breadth: 0.96, build: 0.9, tilt: 2, hair: [hair.headscarf, '#D98B9B'], browColour: '#2E1F1B',
    age: 0,
    eyes: 'almond', iris: hazel, brows: 'arched', nose: [7, 23], mouth: 'smile', lips: '#AD4E56',
    wears: [crewNeck('#3A2C66'), jacket('#EFE7DA', 'shawl')],
  },
  {
    given: 'Hank', surname: 'Dubrowski', sign: 'stripes',
    skin: '#EDB497', jaw: 'broad', breadth: 1.06, build: 1.12, hair: [hair.receding, '#7B6250'], beard: 'walrus', age: 2,
    eyes: 'smiling', iris: grey, brows: 'bushy', nose: [10.5, 23], mouth: 'warm',
    wears: [openShirt('#C2453F', plaid('#1B1626', white)), jacket('#34527F', 'work', '#E0B060')],
  },
  {
    given: 'Lucia', surname: 'Ferrante', sign: 'ribbon',
    skin: '#EDBE98', jaw: 'heart', breadth: 0.96, build: 0.88, tilt: -2, hair: [hair.longWaves, '#8C3F1F'], age: 0,
    iris: green, brows: 'arched', nose: [7, 23], mouth: 'smile', lips: '#B8454A', glasses: ['swept', '#2A2035', 2],
    wears: [blouse(white), jacket('#1F5A55'), pendant('#9B6CF0')],
  },
  {
    given: 'Theo', surname: 'Kealoha', sign: 'sunrise',
    skin: '#B87B4C', jaw: 'round', breadth: 1.04, build: 1.1, tilt: 2.5, hair: [hair.surfWaves, '#281C18'],
    eyes: 'smiling', brows: 'heavy', nose: [11, 22], mouth: 'grin', fullness: 1,
    wears: [openShirt('#1F6F8F', fronds('#9FE0DA')), null, garland],
  },
  {
    given: 'Imani', surname: 'Whitlock', sign: 'ballot',
    skin: '#70432A', jaw: 'round', breadth: 0.94, build: 0.9, tilt: -2, hair: [hair.afro, '#221715'], age: 0,
    brows: 'arched', nose: [9.5, 21], mouth: 'smile', lips: '#8A2C40', fullness: 1.35, earrings: 'hoop',
    wears: [blouse('#2A2146'), jacket('#EDB33F', 'shawl')],
  },
];

/**
 * The id is the full name in lower case with each space turned into a hyphen; hyphens already
 * there stay, so Calvin Okafor-Reed becomes calvin-okafor-reed. It names the folder of the
 * candidate's pictures: renaming someone moves the folder, and two equal names would write over
 * each other. The member is spread last, so an `id` or `party` written in a record would win over
 * the derived one.
 */
const inParty = (party, members) => members.map(member =>
  ({ id: `${member.given} ${member.surname}`.toLowerCase().replaceAll(' ', '-'), party, ...member }));

/**
 * The party names are keys into `parties`, where drawCandidates looks up the colour of each logo.
 * They must match exactly, because an unknown key gives undefined and reading its `seats` throws.
 * The result is one flat list of 24, seven, seven, five and five, and the pictures are written in
 * this order.
 */
export const cast = [
  ...inParty('Democrat', democrats),
  ...inParty('Republican', republicans),
  ...inParty('Independent', independents),
  ...inParty('NoLabel', unlabelled),
];
