// The curling screen. A vertex colour's blue is the share of bare paper, and its alpha the share of the picture,
// which shows faintly through the back.

VARYING vec3 normal;

#ifdef VERTEX

void main()
{
    standardVertex();
    normal = inNormal;
}

#else

uniform float _Shading;

const vec3 PAPER = vec3(1.0, 0.97, 0.91);
const vec3 SHADE = vec3(0.5, 0.45, 0.53);

void main()
{
    vec3 surface = texture(_MainTex, uv).rgb * color.a + PAPER * color.b;
    float facing = max(-normalize(normal).z, 0.0);

    // The paper's cut edges fade over a pixel, except where it lies flat against the edge of the screen.
    vec2 pixelsInside = min(uv, 1.0 - uv) / fwidth(uv);
    bool lifted = color.b > 0.0 || facing < 0.999;
    float coverage = lifted ? min(min(pixelsInside.x, pixelsInside.y), 1.0) : 1.0;

    outColor = vec4(surface * mix(vec3(1.0), SHADE, (1.0 - facing) * _Shading), coverage);
}

#endif
