// A picture of words, of which those from _From up to, but without, _To are lit. The second picture is the karaoke
// map: green is the word's number, and alpha is 0 where there is no word.

#include "PopupClip.glsl"

uniform sampler2D _SecondTex;
uniform float _MapHasOwnUv;
uniform vec4 _HighlightColor;
uniform float _From;
uniform float _To;

void main()
{
    // Unfiltered: halfway between two words lies the number of a third.
    ivec2 size = textureSize(_SecondTex, 0);
    vec2 at = mix(uv0, uv1, _MapHasOwnUv);
    vec4 map = texelFetch(_SecondTex, clamp(ivec2(at * vec2(size)), ivec2(0), size - 1), 0);
    float word = round(map.g * 255.0);

    outColor = texture(_MainTex, uv) * color;
    if (map.a > 0.0 && word >= _From && word < _To)
        outColor.rgb = _HighlightColor.rgb;
    clipToPopup();
}
