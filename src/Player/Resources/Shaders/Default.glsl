#include "Karaoke.glsl"
#include "PopupClip.glsl"

void main()
{
    outColor = withLitWords(texture(_MainTex, uv) * color);
    clipToPopup();
}
