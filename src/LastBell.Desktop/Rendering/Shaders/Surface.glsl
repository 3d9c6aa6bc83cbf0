// Lit surfaces. Light is summed in linear colour; the result is premultiplied by its alpha.
PASSED vec3 world;
PASSED vec3 normal;
PASSED vec3 uvRise;
PASSED vec3 inShadowMap;
flat PASSED vec4 color;
flat PASSED vec3 secondColor;
flat PASSED vec2 glowGloss;

#ifdef VERTEX

void main()
{
    world = inPosition;
    normal = normalize(inNormal);
    uvRise = inUvRise;
    color = inColor;
    secondColor = inSecondColor.rgb;
    glowGloss = inFinish.xy;
    inShadowMap = (toShadow * vec4(inPosition + normal * 0.045, 1.0)).xyz * 0.5 + 0.5;
    gl_Position = toClip * vec4(inPosition, 1.0);
}

#else

uniform sampler2D shadowMap;

float depthAt(vec2 texel)
{
    return textureLod(shadowMap, texel * shadowTexel, 0.0).r;
}

// Four texels, blended; shadows fade out at the map's border. One gather fetches all four where the driver can.
float sunshine()
{
    vec2 place = inShadowMap.xy * shadowTexels - 0.5, f = fract(place), texel = place - f + 0.5;
#ifdef GL_ARB_texture_gather
    vec4 corners = step(inShadowMap.zzzz, textureGather(shadowMap, (texel + 0.5) * shadowTexel).wzxy);
#else
    vec4 corners = step(
        inShadowMap.zzzz,
        vec4(depthAt(texel), depthAt(texel + vec2(1, 0)), depthAt(texel + vec2(0, 1)), depthAt(texel + vec2(1, 1))));
#endif
    float lit = mix(mix(corners.x, corners.y, f.x), mix(corners.z, corners.w, f.x), f.y);
    vec3 offCentre = abs(inShadowMap - 0.5);
    return max(lit, unit(max(offCentre.x, max(offCentre.y, offCentre.z)) * 14.0 - 5.9));
}

void main()
{
    vec3 n = normalize(normal);
    vec3 toEye = eye - world;
    float range = length(toEye);
    toEye /= range;

    float glow = glowGloss.x, gloss = glowGloss.y;
    vec3 paint = pattern(uvRise.xy, color.rgb, secondColor, glow);

    float facing = dot(n, toSun);
    float open = sunshine(), sun = unit(facing * 1.15) * open;
    float sunk = (1.0 - unit(uvRise.z)) * (1.0 - n.y * n.y);
    vec3 light = mix(bounceLight, ambientLight, n.y * 0.5 + 0.5) * (1.0 + 0.16 * facing + 0.1 * n.x * n.x) + sunLight * sun;
    vec3 lamps = vec3(0.0);
    for (int i = 0; i < lampCount; i++)
    {
        vec3 toLamp = lampPlace(i).xyz - world;
        float reach = max(1.0 - dot(toLamp, toLamp) * lampPlace(i).w, 0.0);
        lamps += lampLight(i) * (reach * reach * reach * unit(dot(n, toLamp) * 0.25 + 0.3));
    }

    // Lamps count for less in daylight, where they would wash out every shadow.
    light += lamps * ((0.7 + 0.3 * open) * max(1.1 - 1.2 * (ambientLight.g + 0.5 * sunLight.g), 0.3));

    float faceOn = dot(n, toEye), edgeOn = 1.0 - unit(faceOn);
    float rim = edgeOn * edgeOn * edgeOn;
    float glint = unit(2.0 * facing * faceOn - dot(toSun, toEye));
    glint *= glint; glint *= glint; glint *= glint; glint *= glint;
    vec3 sheen = (sunLight * (glint * sun * 0.55) + ambientLight * (rim * 0.4)) * (gloss + 0.06);

    // Above 1 the light is compressed, so that lamps do not burn colours out.
    light *= 1.0 - 0.42 * sunk * sunk;
    light = min(light, 0.72 + 0.28 * light);
    vec3 shaded = paint * sqrt(light);
    shaded += sheen * (1.05 - shaded);
    shaded = mix(shaded, paint * (1.08 - 0.14 * edgeOn), glow);

    float fog = fogAt(range);
    pixel = vec4(mix(shaded, fogColor, fog * mix(1.0, fog, glow)), 1.0) * unit(color.a * (1.0 + rim));
}

#endif
