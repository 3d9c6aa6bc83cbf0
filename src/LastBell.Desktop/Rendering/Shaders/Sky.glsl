// One quad over the screen, behind everything.
PASSED vec3 ray;

#ifdef VERTEX

void main()
{
    ray = viewForward + viewRight * inPosition.x + viewUp * inPosition.y;
    gl_Position = vec4(inPosition.xy, 1.0, 1.0);
}

#else

void main()
{
    vec3 way = normalize(ray);

    // A low sun gathers the horizon's colour into a narrow band, as the night does.
#ifdef NIGHT
    const float dusk = 1.0;
#else
    float dusk = unit((0.75 - toSun.y) * 3.5);
#endif
    float below = 1.0 - unit(way.y * (1.7 + 1.9 * dusk) - 0.02), height = 1.0 - below * below;
    vec3 sky = mix(fogColor, zenithColor, height);

    // The disc hangs lower than the light that casts the shadows, where a camera that looks down at the player can see it.
#ifdef NIGHT
    const vec3 toMoon = normalize(vec3(0.36, 0.052, 0.93));
    vec2 field = way.xz / (1.0 + abs(way.y)) * 70.0;
    float luck = chance(floor(field));
    float star = unit(1.5 - length(fract(field) - 0.2 - 0.6 * fract(luck * vec2(37.0, 91.0))) * (8.0 + 60.0 * luck));
    sky += star * step(luck, 0.2) * unit(way.y * 30.0) * (0.7 + 0.3 * abs(fract(seconds * 0.4 + luck * 50.0) * 2.0 - 1.0));

    float away = distance(way, toMoon), aura = unit(1.0 - away * 3.5);
    vec3 moon = vec3(1.0, 0.98, 0.88) - 0.13 * smoothstep(0.5, 0.7, noise(way.xy * 80.0));
    sky = mix(sky + vec3(0.2, 0.24, 0.34) * aura * aura * aura, moon, unit((0.036 - away) * 500.0));
#else
    vec3 toDisc = normalize(vec3(toSun.x, mix(0.36, 0.025, dusk) * length(toSun.xz) + 0.001, toSun.z));
    float away = distance(way, toDisc), aura = unit(1.0 - away * 1.8), aboveHaze = unit(way.y * 60.0 + 0.6);
    sky += vec3(0.22, -0.06, 0.04) * dusk * 4.0 * height * (1.0 - height);
    vec3 glare = mix(vec3(1.0, 0.97, 0.84), vec3(1.0, 0.88, 0.45), dusk);
    sky = mix(sky, glare, aura * aura * aura * 0.9 * unit(way.y * 14.0 + 0.8));
    sky = mix(sky, vec3(1.0, 0.98, 0.86), unit((0.05 - away) * 200.0) * aboveHaze);
#endif

    vec2 overhead = way.xz / (abs(way.y) + 0.22) * 2.1 + seconds * 0.012;
    float body = noise(overhead), density = body * 0.62 + noise(overhead * 2.7) * 0.26 + noise(overhead * 6.5) * 0.12;
    float cloud = density - 0.88 + cloudCover * 0.66;
    vec3 cloudColor = vec3(uvec3(cloudBytes, cloudBytes >> 8, cloudBytes >> 16) & 255u) / 255.0;
    cloudColor = mix(cloudColor, mix(fogColor, zenithColor, 0.2), unit(cloud * 3.5 - 0.2));
    pixel = vec4(mix(sky, cloudColor, unit(cloud * 16.0) * unit(way.y * 9.0 - 0.2) * 0.92), 1.0);
}

#endif
