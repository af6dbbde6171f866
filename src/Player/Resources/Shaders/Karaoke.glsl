// A picture of words, of which those from _From up to, but without, _To are lit. The second picture is the karaoke
// map: green is the word's number, and alpha is 0 where there is no word.

#include "NumberMap.glsl"
#include "PopupClip.glsl"

uniform sampler2D _SecondTex;
uniform float _MapHasOwnUv;
uniform vec4 _HighlightColor;
uniform float _From;
uniform float _To;

void main()
{
    outColor = texture(_MainTex, uv) * color;
    vec4 word = numbersAt(_SecondTex, mix(uv0, uv1, _MapHasOwnUv));
    if (word.a > 0.0 && word.g >= _From && word.g < _To)
        outColor.rgb = _HighlightColor.rgb;
    clipToPopup();
}
