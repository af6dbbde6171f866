// A rectangle of shade that fades out towards its edges.

uniform float _Darkness;
uniform vec2 _Softness;

const vec3 SHADE = vec3(0.1, 0.06, 0.13);

void main()
{
    vec2 inside = smoothstep(vec2(0.0), _Softness, 1.0 - abs(uv0 * 2.0 - 1.0));
    float depth = inside.x * inside.y;
    outColor = vec4(SHADE, depth * depth * _Darkness * color.a);
}
