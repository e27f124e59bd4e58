// A tint over the whole picture, and a vignette whose colour comes in the item's light.

between vec2 fromMiddle;

#ifdef VertexStage
void main() {
    fromMiddle = position.xy;
    gl_Position = vec4(position.xy, 0.0, 1.0);
}
#else
void main() {
    vec4 vignette = vec4(lightAround.rgb, 1.0) * lightAround.a * smoothstep(0.25, 1.7, dot(fromMiddle, fromMiddle));
    pixel = vignette + vec4(tint.rgb, 1.0) * tint.a * (1.0 - vignette.a);
}
#endif
