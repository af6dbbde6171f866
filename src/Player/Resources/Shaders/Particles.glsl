// With SOFT, a particle fades as it nears the book or the table rather than being cut off by it.

#include "PopupClip.glsl"

const float FADE_DISTANCE = 2.0;

void main()
{
    outColor = texture(_MainTex, uv) * color;
#ifdef SOFT
    outColor.a *= smoothstep(0.0, FADE_DISTANCE, distanceToScene());
#endif
    clipToPopup();
}
