VARYING float localX;

#ifdef VERTEX
void main()
{
    standardVertex();
    localX = localPosition.x;
}
#else
void main()
{
    if (localX > 0.0)
        discard;
    outColor = color;
}
#endif
