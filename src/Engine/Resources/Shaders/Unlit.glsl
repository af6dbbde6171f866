void main()
{
    outColor = texture(_MainTex, uv) * color;
}
