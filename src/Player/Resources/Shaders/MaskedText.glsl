#include "PopupClip.glsl"

void main()
{
    outColor = vec4(color.rgb, color.a * glyphCoverage(_MainTex, uv));
    clipToPopup();
}
