#include "ProbeProperties.glsl"

void main()
{
#if defined(SECOND)
    outColor = texture(_SecondTex, tiled(uv1, _SecondTexTiling));
#elif defined(DEPTH)
    outColor = vec4(distanceToScene() / 4.0, 0.0, 0.0, 1.0);
#elif defined(BROKEN)
    outColor = nonsense;
#else
    outColor = vec4(_Level, _Pair, 1.0);
#endif
}
