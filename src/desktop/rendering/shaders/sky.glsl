// The sky: a gradient, a glow around the sun or moon, stars, and a sheet of drifting clouds.

between vec3 ray;

#ifdef VertexStage
void main() {
    ray = forwardRay + rightRay * position.x + upRay * position.y;
    gl_Position = vec4(position.xy, 1.0, 1.0);
}
#else

#ifdef Night
// At most one star to each cell of a grid laid over the dome.
float starlight(vec3 way) {
    vec2 grid = way.xz / (1.0 + abs(way.y)) * 70.0 + 100.0;
    float luck = scatter(floor(grid));
    vec2 offset = fract(grid) - 0.2 - 0.6 * fract(luck * vec2(37.0, 91.0));
    return saturate(1.0 - dot(offset, offset) * 150.0) * saturate(luck * 5.0 - 4.0) * 1.2;
}
#endif

void main() {
    vec3 way = normalize(ray);
    float height = saturate(way.y), low = 1.0 - height;
    vec3 sky = mix(zenith, horizon, low * low * low);

    float fromSun = 1.0 - dot(way, sunward);
    float aboveHaze = saturate(height * 7.0);
    float glow = aboveHaze / (1.0 + fromSun * 45.0);
#ifdef Night
    sky += sunLight * glow * 0.55 + starlight(way) * stars * aboveHaze;
    vec3 bite = way - sunward - vec3(0.014, 0.008, 0.01);
    float disc = saturate((0.0005 - fromSun) * 16000.0) * max(saturate((dot(bite, bite) - 0.0007) * 9000.0), 0.08);
    sky = mix(sky, vec3(0.93, 0.96, 1.0), disc);
#else
    sky += sunLight * (glow * 0.35 + saturate((0.0007 - fromSun) * 3000.0));
#endif

    vec2 sheet = textureLod(picture, way.xz / (height + 0.16) * 0.3 + time * 0.001, 0.0).rg;
    float cloud = smoothstep(0.0, 1.0, sheet.r) * aboveHaze;
    vec3 cloudColour = mix(mix(clouds.rgb, zenith, 0.45), clouds.rgb, sheet.g) + sunLight * glow * 0.3;
    pixel = vec4(mix(sky, cloudColour, cloud * clouds.a), 1.0);
}
#endif
