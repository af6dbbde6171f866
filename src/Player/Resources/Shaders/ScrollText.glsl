// A tall picture, lifted by _Scroll and seen through a window. Both are in the mesh's own units.

#include "Karaoke.glsl"
#include "PopupClip.glsl"

VARYING vec2 scrolled;

#ifdef VERTEX

uniform float _Scroll;

void main()
{
    standardVertex();
    scrolled = localPosition.xy + vec2(0.0, _Scroll);
    gl_Position = worldToClip(objectToWorld * vec4(scrolled, localPosition.z, 1.0));
}

#else

uniform vec4 _ScrollTextClipRect; // Left, bottom, right and top.

void main()
{
    outColor = withLitWords(texture(_MainTex, uv) * color);
    if (any(lessThan(scrolled, _ScrollTextClipRect.xy)) || any(greaterThan(scrolled, _ScrollTextClipRect.zw)))
        discard;
    clipToPopup();
}

#endif
