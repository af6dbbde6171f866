// Paints the shape of its picture, in red, into the scratches of a mask.

void main()
{
    outColor = vec4(1.0, 0.0, 0.0, texture(_MainTex, uv).a);
}
