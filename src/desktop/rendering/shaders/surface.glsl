// Every mesh. Each vertex works out its finished colour in the shade and in the sun, and each pixel only chooses.

between vec4 shaded;
#ifdef Textured
between vec2 pictureAt;
#endif
#ifndef Unlit
between vec3 sunlit;
between vec3 shadowAt;
#endif
#ifdef Lamplit
between vec3 worldAt;
between vec3 facingAt;
between vec3 paintAt;
#endif

#ifdef SoftEdged
between float squareOn;
#endif

#ifdef VertexStage

vec3 lightInShade(vec3 point, vec3 facing) {
#ifdef Moving
    // Baked lamps have no direction, so they are taken to hang overhead. A rim lifts a figure off its background,
    // and a little white light from the eye keeps the colour of its uniform on the darkest night.
    float towardsEye = dot(facing, normalize(eye - point));
    float rim = 1.0 - abs(towardsEye);
    vec3 lamps = lightAround.rgb * (0.62 + 0.35 * facing.y + 0.3 * towardsEye);
    return (ambient(facing, lightAround.a) + max(lamps, 0.1 * abs(towardsEye))) * (1.1 + 0.7 * rim * rim * rim);
#else
    return ambient(facing, baked.a) + 4.0 * baked.rgb * baked.rgb;
#endif
}

void main() {
    mat4x3 place = placement();
    vec3 point = place * vec4(position, 1.0);
    gl_Position = worldToClip * vec4(point, 1.0);
    shaded = colour * tint;
#ifdef Textured
    pictureAt = uv;
#endif
#ifdef SoftEdged
    squareOn = dot(normalize(mat3(place) * normal), normalize(eye - point));
#endif
#ifndef Unlit
    vec3 facing = normalize(mat3(place) * normal);
    vec3 paint = shaded.rgb * shaded.rgb;
    vec3 light = lightInShade(point, facing);
    shaded.rgb = develop(paint * light);
    sunlit = develop(paint * (light + sunLight * sunOn(facing)));
    shadowAt = inShadowMap(point, facing);
#endif
#ifdef Lamplit
    worldAt = point;
    facingAt = facing;
    paintAt = paint;
#endif
}

#else

#ifdef Lamplit
uniform vec4 lamps[MostLamps * 3];

vec3 lamplight() {
    vec3 sum = vec3(0.0);
    int i = 0;
    // Tested at the foot, as software drivers run the rest of a loop's body even when leaving it.
    do {
        vec3 way = lamps[i].xyz - worldAt;
        float squared = dot(way, way);
        way *= inversesqrt(squared);
        float fade = saturate(1.0 - squared * lamps[i].w);
        float cone = saturate(dot(way, lamps[i + 2].xyz) + lamps[i + 2].w);
        sum += lamps[i + 1].rgb * (fade * fade * cone * saturate(dot(way, facingAt) * 0.8 + 0.2));
        i += 3;
    } while (i < int(lampCount) * 3);
    return sum;
}
#endif

void main() {
    vec4 surface = shaded;
#ifndef Unlit
    surface.rgb = mix(shaded.rgb, sunlit, sunSeenFrom(shadowAt));
#endif
#ifdef Lamplit
    vec3 added = paintAt * lamplight(), before = surface.rgb * surface.rgb;
    surface.rgb = sqrt(before + max(1.1 - before, 0.0) * added / (1.0 + added));
#endif
#ifdef Textured
    surface *= texture(picture, pictureAt);
#endif
#ifdef SoftEdged
    surface.a *= squareOn * squareOn;
#endif
#ifdef Blended
    pixel = vec4(mix(horizon * cover, surface.rgb, clarity()), cover) * surface.a;
#else
    pixel = vec4(mix(horizon, surface.rgb, clarity()), 1.0);
#endif
}

#endif
