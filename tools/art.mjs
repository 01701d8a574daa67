// Draws every picture under content/art, apart from the icons (icons.mjs).
//   node tools/art.mjs
import { drawBrand } from './art/brand.mjs';
import { drawCandidates } from './art/candidates.mjs';
import { drawGroups } from './art/groups.mjs';
import { drawLeagueBadges } from './art/leagues.mjs';
import { drawMap } from './art/map.mjs';
import { drawParties } from './art/parties.mjs';
import { drawRanks } from './art/ranks.mjs';
import { drawStates } from './art/states.mjs';

drawBrand();
drawParties();
drawCandidates();
drawGroups();
drawRanks();
drawLeagueBadges();
drawStates(drawMap());
