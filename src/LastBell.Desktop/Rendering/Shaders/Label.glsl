// A letter from LetterAtlas.cs, cut out at the stored value that its vertices name. The result is premultiplied.
PASSED vec2 uv;
flat PASSED vec4 color;
flat PASSED float edge;

#ifdef VERTEX

void main()
{
    uv = inUvRise.xy;
    edge = inFinish.x;
    color = vec4(inColor.rgb, inColor.a * (1.0 - fogAt(distance(eye, inPosition))));
    gl_Position = toClip * vec4(inPosition, 1.0);
}

#else

uniform sampler2D letters;

void main()
{
    const float ValuePerUv = 60.0;
    float inside = texture(letters, uv, -1.0).r - edge;
    float perPixel = ValuePerUv * 0.5 * (length(dFdx(uv)) + length(dFdy(uv)));
    pixel = vec4(color.rgb, 1.0) * (color.a * unit(inside / min(perPixel, 0.5) + 0.5));
}

#endif
