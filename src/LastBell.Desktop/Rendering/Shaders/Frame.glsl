// Comes before every shader. FrameValues.cs fills the array; Vertex.cs describes the inputs.
uniform vec4 frame[18 + 2 * MAX_LAMPS];

#define toClip       mat4(frame[0], frame[1], frame[2], frame[3])
#define toShadow     mat4(frame[4], frame[5], frame[6], frame[7])
#define eye          frame[8].xyz
#define seconds      frame[8].w
#define viewForward  frame[9].xyz
#define viewRight    frame[10].xyz
#define shadowTexels frame[10].w
#define viewUp       frame[11].xyz
#define shadowTexel  frame[11].w
#define toSun        frame[12].xyz
#define sunLight     frame[13].rgb
#define fogStart     frame[13].w
#define ambientLight frame[14].rgb
#define fogPerUnit   frame[14].w
#define bounceLight  frame[15].rgb
#define lampCount    int(frame[15].w)
#define fogColor     frame[16].rgb
#define cloudBytes   uint(frame[16].w)
#define zenithColor  frame[17].rgb
#define cloudCover   frame[17].w
#define lampPlace(i) frame[18 + 2 * i]
#define lampLight(i) frame[19 + 2 * i].rgb

#ifdef VERTEX
#define PASSED out
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec3 inUvRise;
layout(location = 3) in vec4 inColor;
layout(location = 4) in vec4 inSecondColor;
layout(location = 5) in vec4 inFinish;
#else
#define PASSED in
out vec4 pixel;
#endif

#define unit(x) clamp(x, 0.0, 1.0)

float fogAt(float range)
{
    float depth = unit((range - fogStart) * fogPerUnit);
    return depth * (1.6 - 0.6 * depth);
}

// A number in [0, 1) for each whole-numbered cell.
float chance(vec2 cell)
{
    vec2 p = fract(cell * vec2(0.31830989, 0.36787944) + vec2(0.71, 0.113)) * 23.0;
    return fract(p.x * p.y * (p.x + p.y));
}

float noise(vec2 p)
{
    vec2 cell = floor(p), f = p - cell;
    f = f * f * (3.0 - 2.0 * f);
    return mix(
        mix(chance(cell), chance(cell + vec2(1, 0)), f.x),
        mix(chance(cell + vec2(0, 1)), chance(cell + vec2(1, 1)), f.x),
        f.y);
}
