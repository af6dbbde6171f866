// A picture that is gone wherever its scratches are red.

uniform sampler2D _ActiveTex;

void main()
{
    outColor = texture(_MainTex, uv) * color;
    outColor.a *= 1.0 - texture(_ActiveTex, uv0).r;
}
