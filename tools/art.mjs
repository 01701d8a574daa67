// Draws every picture under content/art, apart from the icons (icons.mjs).
//   node tools/art.mjs
import { drawBrand } from './art/brand.mjs';
import { drawCandidates } from './art/candidates.mjs';
import { drawGroups } from './art/groups.mjs';
import { drawMap } from './art/map.mjs';
import { drawParties } from './art/parties.mjs';
import { drawStates } from './art/states.mjs';

drawBrand();
drawParties();
drawCandidates();
drawGroups();
drawStates(drawMap());
