// A page's thumbnail under its frame. Beside the active one, the others are dimmed.

uniform sampler2D _ButtonTex;
uniform float _Active;

const float RESTING_BRIGHTNESS = 0.72;

void main()
{
    vec4 page = texture(_MainTex, uv);
    vec4 frame = texture(_ButtonTex, uv0);

    float pageShare = page.a * (1.0 - frame.a);
    float alpha = frame.a + pageShare;
    vec3 framed = (frame.rgb * frame.a + page.rgb * pageShare) / max(alpha, 0.001);
    outColor = vec4(framed * mix(RESTING_BRIGHTNESS, 1.0, _Active), alpha) * color;
}
