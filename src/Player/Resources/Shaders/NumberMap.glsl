// A map holds whole numbers, which must not be blended with their neighbours.
vec4 numbersAt(sampler2D map, vec2 at)
{
    ivec2 size = textureSize(map, 0);
    return round(texelFetch(map, clamp(ivec2(at * vec2(size)), ivec2(0), size - 1), 0) * 255.0);
}
