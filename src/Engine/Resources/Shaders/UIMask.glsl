// Marks the stencil where the picture is solid, and shows nothing.
void main()
{
    if (texture(_MainTex, uv).a < 0.5)
        discard;
    outColor = vec4(0.0);
}
