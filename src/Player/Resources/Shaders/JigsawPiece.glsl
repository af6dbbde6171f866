// A piece's part of the picture (uv0), cut out by the alpha of its outline in the atlas (uv1).

uniform sampler2D _ImageTex;

const float BEVEL_PIXELS = 1.5;
const float HIGHLIGHT = 0.45;
const float SHADOW = 0.5;

float cut(vec2 at)
{
    return texture(_MainTex, at).a;
}

void main()
{
    // A rim lit from the top left makes the piece look like card, and keeps it apart from the picture below.
    vec2 toLight = (dFdy(uv1) - dFdx(uv1)) * BEVEL_PIXELS;
    vec2 across = (dFdy(uv1) + dFdx(uv1)) * BEVEL_PIXELS;
    float lit = 1.0 - min(cut(uv1 + toLight), cut(uv1 + 0.5 * across));
    float shaded = 1.0 - min(cut(uv1 - toLight), cut(uv1 - 0.5 * across));

    outColor = texture(_ImageTex, uv0) * color;
    outColor.rgb = mix(outColor.rgb, vec3(1.0), HIGHLIGHT * lit) * (1.0 - SHADOW * shaded);
    outColor.a *= cut(uv1);
}
