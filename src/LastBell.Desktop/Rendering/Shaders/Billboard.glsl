// A spot whose outline is a Blot (Billboards.cs): softness, hole, pinch and shine. The result is premultiplied.
PASSED vec2 uv;
flat PASSED vec4 color;
flat PASSED vec4 blot;

#ifdef VERTEX

void main()
{
    uv = inUvRise.xy;
    blot = inFinish;
    color = vec4(inColor.rgb, inColor.a * (1.0 - fogAt(distance(eye, inPosition))));
    gl_Position = toClip * vec4(inPosition, 1.0);
}

#else

void main()
{
    vec2 root = sqrt(abs(uv));
    float radius = mix(length(uv), root.x + root.y, blot.z);
    float cover = unit((1.0 - radius) / blot.x) * (blot.y > 0.0 ? unit((radius - blot.y) / blot.x) : 1.0);
    pixel = vec4(color.rgb, 1.0 - blot.w) * (cover * cover * color.a);
}

#endif
