// A picture that is gone wherever its scratches are red. They span the mesh, whatever part of the picture it shows.

VARYING vec2 scratchUv;

#ifdef VERTEX

uniform vec4 _ActiveTexTiling;

void main()
{
    standardVertex();
    scratchUv = tiled(localPosition.xy, _ActiveTexTiling);
}

#else

uniform sampler2D _ActiveTex;

void main()
{
    outColor = texture(_MainTex, uv) * color;
    outColor.a *= 1.0 - texture(_ActiveTex, scratchUv).r;
}

#endif
