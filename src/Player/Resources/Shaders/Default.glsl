#include "PopupClip.glsl"

void main()
{
    outColor = texture(_MainTex, uv) * color;
    clipToPopup();
}
