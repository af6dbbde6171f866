// The shape of a picture in one colour.

void main()
{
    outColor = vec4(color.rgb, color.a * texture(_MainTex, uv).a);
}
