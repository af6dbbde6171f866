// Lights the words of a picture from _From up to, but without, _To. The second picture is the karaoke map: green is
// the word's number, and alpha is 0 where there is no word. Only the twin of a look with KARAOKE reads it.

#ifdef KARAOKE

#include "NumberMap.glsl"

uniform sampler2D _SecondTex;
uniform float _MapHasOwnUv;
uniform vec4 _HighlightColor;
uniform float _From;
uniform float _To;

vec4 withLitWords(vec4 picture)
{
    vec4 word = numbersAt(_SecondTex, mix(uv0, uv1, _MapHasOwnUv));
    bool lit = word.a > 0.0 && word.g >= _From && word.g < _To;
    return lit ? vec4(_HighlightColor.rgb, picture.a) : picture;
}

#else

#define withLitWords(picture) (picture)

#endif
