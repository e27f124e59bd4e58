// Night vision. Reds, but not oranges, keep their colour, so that lasers and warnings stand out from the green.

between vec2 fromMiddle;

#ifdef VertexStage
void main() {
    fromMiddle = position.xy;
    gl_Position = vec4(position.xy, 0.0, 1.0);
}
#else
void main() {
    vec3 seen = texelFetch(picture, ivec2((fromMiddle * 0.5 + 0.5) * vec2(textureSize(picture, 0))), 0).rgb;
    float bright = dot(seen, vec3(0.35, 0.45, 0.2));
    bright = 1.5 * bright / (bright + 0.45);
    bright += (scatter(gl_FragCoord.xy + floor(fract(time) * 24.0) * 37.0) - 0.5) * 0.08;
    bright *= 1.0 - 0.14 * fract(gl_FragCoord.y / 3.0);
    vec3 green = vec3(0.7 * bright * bright, bright * 1.1, 0.55 * bright * bright + 0.04);
    float red = saturate((seen.r - 1.3 * seen.g - 4.0 * max(seen.g - seen.b, 0.0) - 0.12) * 6.0);
    pixel = vec4(mix(green, seen, red) * (1.0 - 0.85 * smoothstep(0.4, 1.7, dot(fromMiddle, fromMiddle))), 1.0);
}
#endif
