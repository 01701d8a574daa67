// Each candidate's portrait and campaign logo, and the crops that turn a portrait into its variants.
import { cast } from './cast.mjs';
import { parties } from './parties.mjs';
import { canvas, portrait, unknownPortrait } from './portrait/portrait.mjs';
import { sign } from './signs.mjs';
import { round, writeJson, writePicture } from './svg.mjs';

/** A centred rectangle of the portrait from `top` to `bottom`, in the proportions of the sprite's own size. */
function crop([top, bottom], size) {
  const width = round(((bottom - top) * size[0]) / size[1]);
  return { x: round((canvas.width - width) / 2), y: top, width, height: bottom - top, size };
}

const face = [34, 206];
const headAndCollar = [22, 222];
const bust = [0, canvas.height];

const crops = {
  avatarCandidateDetails: crop(bust, [432, 540]),
  avatar: crop(headAndCollar, [128, 128]),
  avatarCB: crop(headAndCollar, [114, 114]),
  avatarCX: crop(face, [56, 56]),
  avatarNP: crop(bust, [288, 360]),
  avatarS: crop(face, [60, 60]),
  avatarSL: crop(bust, [254, 345]),
  avatarSM: crop([16, 256], [136, 136]),
  avatarVL: crop(bust, [320, 400]),
  avatarVM: crop(bust, [240, 300]),
  avatarVS: crop(headAndCollar, [96, 96]),
};

export function drawCandidates() {
  for (const candidate of cast) {
    writePicture(`candidates/${candidate.id}/portrait`, portrait(candidate));
    writePicture(`candidates/${candidate.id}/logo`, sign(candidate, parties[candidate.party].seats[0]));
  }
  writePicture('candidates/unknown/portrait', unknownPortrait());
  writePicture('candidates/unknown/logo', sign({ given: 'Unknown', surname: 'Candidate', sign: 'rule' }, '#7C879C'));
  writeJson('candidates/crops', crops);
}
