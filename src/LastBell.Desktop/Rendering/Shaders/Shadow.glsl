void main()
{
#ifdef VERTEX
    gl_Position = toShadow * vec4(inPosition, 1.0);
#endif
}
