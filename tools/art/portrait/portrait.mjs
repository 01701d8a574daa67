// Puts a portrait together from a look (see cast.mjs). All share one canvas and one eye line, so one set of crops fits all.
// Everything is drawn around the point between the eyes: the crown is at y = -60, the chin near 62, the bottom edge at 182.
import { darken } from '../colour.mjs';
import { bold, setLine } from '../lettering.mjs';
import { clip, group, path, place, svg } from '../svg.mjs';
import { body, jacket, necklines, shirtAndTie } from './clothes.mjs';
import { ears, features, hairTones, headOutline, modelling, skinTones } from './face.mjs';
import { silhouette } from './hair.mjs';
import { beards, earrings, glasses } from './trimmings.mjs';

export const canvas = { width: 240, height: 300, eyeLine: 118 };

const onCanvas = (...layers) => svg(canvas.width, canvas.height, place(canvas.width / 2, canvas.eyeLine, 1, layers));

export function portrait(look) {
  const {
    jaw,
    breadth = 1,
    build = 1,
    tilt = 0,
    turn = 0,
    hair: [style, hairColour],
  } = look;
  const skin = skinTones(look.skin);
  const hair = style(hairTones(hairColour));
  const beard = look.beard ? beards[look.beard](hairTones(look.beardColour ?? hairColour), skin) : {};
  const head = headOutline(jaw);

  const withHead = (...parts) => parts.some(Boolean) && group({ transform: `rotate(${tilt} 0 30) scale(${breadth} 1)` }, parts);
  const withFace = (...parts) => group({ transform: `translate(${turn} 0)` }, parts);
  const neck = cut => [
    path(necklines[cut], skin.base),
    clip(
      'neck',
      necklines[cut],
      path('M-30 30H30V124H-30Z', skin.shade, { opacity: 0.5 }),
      path('M-24 30V58Q-8 82 24 76V30Z', skin.deep, { opacity: 0.42 }),
    ),
  ];

  return onCanvas(
    withHead(hair.behind),
    group({ transform: `scale(${build} 1)` }, body(look.wears, neck)),
    withHead(
      hair.over,
      !hair.hidesEars && ears(skin),
      path(head, skin.base),
      clip(
        'head',
        head,
        modelling(look, skin),
        beard.onSkin && withFace(beard.onSkin),
        hair.cap && path(hair.cap, skin.deep, { transform: 'translate(0 3)', opacity: 0.28 }),
      ),
      beard.jaw,
      withFace(features(look, skin, look.browColour ?? darken(hairColour, 0.25), beard.moustache)),
      look.glasses && withFace(glasses(look.glasses)),
      hair.under,
      hair.cap && path(hair.cap, hairColour),
      hair.detail,
      earrings[look.earrings],
    ),
  );
}

/** The faceless figure for an empty seat, or a candidate who is not in the library. */
export function unknownPortrait() {
  const [figure, shade] = ['#8798BC', '#6C7EA5'];
  return onCanvas(
    body([shirtAndTie('#9AA9C7', '#4A5C86'), jacket('#3C4E79')], cut => path(necklines[cut], shade)),
    ears({ shade, deep: shade }),
    path(headOutline('oval'), figure),
    path(silhouette().cap, '#4A5C86'),
    setLine('?', { font: bold, height: 54 }).centre(0, 36, '#F4F6FB'),
  );
}
