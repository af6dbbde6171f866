// A picture with a slanted band of warm light across it. GlowMeshComponent tells what the properties mean.

#include "Karaoke.glsl"
#include "PopupClip.glsl"

uniform float _Size;
uniform float _Center;
uniform float _Pow;
uniform float _Opacity;

const vec3 LIGHT = vec3(1.0, 0.96, 0.8);
const float SLANT = 0.25;

void main()
{
    float across = mix(uv0.x, 1.0 - uv0.y, SLANT);
    float nearness = smoothstep(0.0, 1.0, 1.0 - abs((across - _Center) * _Size));

    // A low power would leave the band with hard edges, were they not faded once more.
    float band = pow(max(nearness, 1e-6), max(_Pow, 0.0)) * smoothstep(0.0, 0.6, nearness);
    vec3 light = LIGHT * clamp(band * _Opacity, 0.0, 1.0);

    // The light fills what the colour lacks of white, so that it never burns a picture out.
    outColor = withLitWords(texture(_MainTex, uv) * color);
    outColor.rgb += light * (1.0 - outColor.rgb);
    clipToPopup();
}
