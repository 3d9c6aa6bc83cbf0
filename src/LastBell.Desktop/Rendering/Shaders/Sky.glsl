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
    float below = 1.0 - unit(way.y * 1.7 - 0.02), height = 1.0 - below * below;
    vec3 sky = mix(fogColor, zenithColor, height);

    // The disc hangs lower than the light that casts the shadows, where a camera that looks down at the player can see it.
#ifdef NIGHT
    const vec3 toMoon = normalize(vec3(-0.42, 0.2, 0.9));
    vec2 field = way.xz / (1.0 + abs(way.y)) * 70.0;
    float luck = chance(floor(field));
    float star = unit(1.5 - length(fract(field) - 0.2 - 0.6 * fract(luck * vec2(37.0, 91.0))) * (8.0 + 60.0 * luck));
    sky += star * step(luck, 0.2) * unit(height * 3.0) * (0.7 + 0.3 * abs(fract(seconds * 0.4 + luck * 50.0) * 2.0 - 1.0));

    float away = distance(way, toMoon), aura = unit(1.0 - away * 3.5);
    vec3 moon = vec3(1.0, 0.98, 0.88) - 0.13 * smoothstep(0.5, 0.7, noise(way.xy * 55.0));
    sky = mix(sky + vec3(0.2, 0.24, 0.34) * aura * aura * aura, moon, unit((0.055 - away) * 500.0));
#else
    float away = distance(way, normalize(vec3(toSun.x, 0.36 * length(toSun.xz) + 0.001, toSun.z))), aura = unit(1.0 - away * 1.8);
    sky = mix(sky, vec3(1.0, 0.97, 0.84), unit(aura * aura * aura * 0.8 + unit((0.05 - away) * 200.0)));
#endif

    vec2 overhead = way.xz / (abs(way.y) + 0.22) * 2.1 + seconds * 0.012;
    float body = noise(overhead), density = body * 0.62 + noise(overhead * 2.7) * 0.26 + noise(overhead * 6.5) * 0.12;
    float cloud = density - 0.88 + cloudCover * 0.66;
    vec3 cloudColor = vec3(uvec3(cloudBytes, cloudBytes >> 8, cloudBytes >> 16) & 255u) / 255.0;
    cloudColor = mix(cloudColor, mix(fogColor, zenithColor, 0.2), unit(cloud * 3.5 - 0.2));
    pixel = vec4(mix(sky, cloudColor, unit(cloud * 16.0) * unit(way.y * 9.0 - 0.2) * 0.92), 1.0);
}

#endif
