// One pattern is compiled in, chosen by a symbol named as in Pattern.cs. Each melts into its mean colour when too fine to see.
#ifndef VERTEX

uniform vec2 flow;

// How much of a pixel is covered by lines of a width that run along the whole numbers of p.
vec2 lines(vec2 p, vec2 width, vec2 blur)
{
    vec2 away = 0.5 - abs(fract(p) - 0.5);
    vec2 drawn = max(width, blur);
    return mix(unit((0.5 * drawn - away) / blur + 0.5) * width / drawn, width, unit(blur * 2.0 - 0.5));
}

float grid(vec2 p, vec2 width, vec2 blur)
{
    vec2 line = lines(p, width, blur);
    return line.x + line.y - line.x * line.y;
}

// From 1 to -1 and back in each unit, with edges one pixel wide.
vec2 alternate(vec2 p, vec2 blur)
{
    return clamp((abs(fract(p - 0.25) - 0.5) - 0.25) * 2.0 / blur, -1.0, 1.0) * unit(1.5 - 2.5 * blur);
}

float clarity(vec2 blur)
{
    return unit(1.2 - 1.5 * max(blur.x, blur.y));
}

// Pieces in rows with joints between them; each has a tint of its own, and catches the light on its upper edge.
vec3 pieces(vec2 p, vec2 blur, vec2 joint, float tint, vec3 paint, vec3 second)
{
    float shade = (chance(floor(p)) - 0.5) * tint + lines(p + joint, joint, blur).y * 0.06;
    return mix(paint * (1.0 + shade * clarity(blur)), second, grid(p, joint, blur));
}

// The distances to the nearest and the next of some scattered points, and a chance for the nearest.
vec3 scatter(vec2 p)
{
    vec2 corner = floor(p - 0.5);
    vec3 found = vec3(9.0, 9.0, 0.0);
    for (int i = 0; i < 4; i++)
    {
        vec2 cell = corner + vec2(i & 1, i >> 1);
        float luck = chance(cell);
        vec2 away = cell + 0.22 + 0.56 * vec2(luck, fract(luck * 17.0)) - p;
        float squared = dot(away, away);
        found = squared < found.x ? vec3(squared, found.x, fract(luck * 71.0)) : vec3(found.x, min(found.y, squared), found.z);
    }

    return vec3(sqrt(found.xy), found.z);
}

vec3 pattern(vec2 p, vec3 paint, vec3 second, inout float glow)
{
    vec2 blur = fwidth(p) + 1e-5;

#if defined(BRICK)
    p.y *= 2.0;
    p.x += 0.5 * floor(p.y);
    return pieces(p, blur * vec2(1, 2), vec2(0.045, 0.09), 0.15, paint, second);

#elif defined(TILE)
    return pieces(p, blur, vec2(0.04), 0.06, paint, second);

#elif defined(CHECKER)
    vec2 side = alternate(p * 0.5, blur * 0.5);
    return mix(paint, second, 0.5 - 0.5 * side.x * side.y) * (1.0 + (chance(floor(p)) - 0.5) * 0.04 * clarity(blur));

#elif defined(PLANK)
    p *= vec2(0.25, 2.0);
    blur *= vec2(0.25, 2.0);
    p.x += chance(vec2(floor(p.y), 3.0));
    float grain = (noise(p * vec2(3.0, 7.0)) - 0.5) * 0.09 * clarity(blur * 4.0);
    return pieces(p, blur, vec2(0.008, 0.06), 0.14, paint * (1.0 + grain), second);

#elif defined(STRIPES)
    return mix(paint, second, 0.5 - 0.5 * alternate(vec2(p.x + p.y), vec2(fwidth(p.x + p.y) + 1e-5)).x);

#elif defined(BANDS)
    return mix(paint, second, 0.5 - 0.5 * alternate(p, blur).x);

#elif defined(PLATE)
    vec2 fromRivet = abs(fract(p * 0.5) - 0.5) - 0.41;
    float rivet = unit((0.028 - length(fromRivet)) * 2.0 / (blur.x + blur.y) + 0.5) * clarity(blur * 6.0);
    return mix(pieces(p * 0.5, blur * 0.5, vec2(0.022), 0.1, paint, second), second, rivet);

#elif defined(GRATE)
    return mix(second, paint, grid(p * 4.0, vec2(0.32), blur * 4.0));

#elif defined(STONE)
    vec3 stone = scatter(p * 1.4);
    float gap = stone.y - stone.x;
    float joint = mix(0.15, unit((0.07 - gap) / (1.6 * (blur.x + blur.y)) + 0.5), clarity(blur * 3.0));
    return mix(paint * (1.0 + ((stone.z - 0.5) * 0.18 + min(gap, 0.3) * 0.3 - 0.06) * clarity(blur * 1.4)), second, joint);

#elif defined(SPECKLE)
    float fleck = unit(noise(p * 9.0) * 3.0 - 1.6) * clarity(blur * 7.0);
    return mix(paint, second, 0.38 * fleck + 0.36 * noise(p * 0.45));

#elif defined(FOLIAGE)
    vec3 leaf = scatter(mat2(2.6, 1.5, -1.9, 3.3) * p);
    float clear = clarity(blur * 3.0);
    return mix(paint * (1.0 + (leaf.z - 0.35) * 0.25 * clear), second, mix(0.35, unit(leaf.x * leaf.x * 2.2), clear));

#elif defined(LAVA)
    p += flow * 4.0;
    float heat = noise(p * 0.45 + seconds * 0.12);
    vec3 crust = scatter(p * 0.6 + heat * 0.7);
    float vein = unit(1.0 - (crust.y - crust.x) / (0.12 + 0.4 * heat));
    return mix(paint * (0.72 + 0.3 * heat + 0.1 * crust.z), second, vein * vein * (3.0 - 2.0 * vein));

#elif defined(LIQUID)
    p += flow * 4.0;
    float swell = noise(p * 0.55 + seconds * 0.16) * 0.65 + noise(p * 1.3 - seconds * 0.22) * 0.35;
    float ripple = lines(vec2(swell * 3.0), vec2(0.16), vec2(fwidth(swell) * 3.0 + 0.06)).x;
    return mix(paint, second, 0.55 * ripple + 0.35 * swell);

#elif defined(WINDOWS)
    float luck = chance(floor(p));
    float pane = (1.0 - grid(p, vec2(0.46, 0.42), blur)) * (1.0 - lines(p + 0.5, vec2(0.04), blur).x);
    float isLit = step(0.5, luck);
    glow = max(glow, pane * isLit);
    return mix(paint, mix(paint * 0.35 + vec3(0.06, 0.1, 0.2), second * (0.7 + 0.3 * luck), isLit), pane);

#elif defined(BOOKS)
    vec2 place = vec2(p.x * 6.0, p.y);
    blur.x *= 6.0;
    float luck = chance(floor(place)), up = fract(p.y), top = 0.66 + 0.22 * fract(luck * 13.0);
    vec3 cover = 0.24 + 0.62 * unit(abs(fract(luck + vec3(0.0, 0.64, 0.36)) * 5.0 - 2.5) - 0.8);
    cover = mix(cover, vec3(0.96, 0.86, 0.56), unit((0.025 - abs(up - top + 0.16)) / blur.y + 0.5) * 0.8);
    cover = mix(vec3(0.52, 0.44, 0.44), cover, clarity(blur * 0.6));
    float book = unit((top - up) / blur.y + 0.5) * (1.0 - 0.7 * lines(place, vec2(0.1), blur).x);
    return mix(mix(paint * 0.3, cover, book), paint, lines(p, vec2(0.14), blur).y);

#else
    return paint;
#endif
}

#endif
