// The soft dark patch underfoot.

between vec2 fromMiddle;

#ifdef VertexStage
void main() {
    fromMiddle = position.xy;
    gl_Position = worldToClip * (toWorld * vec4(position, 1.0));
}
#else
void main() {
    float depth = saturate(1.0 - dot(fromMiddle, fromMiddle));
    pixel = vec4(1.0 - vec3(0.4, 0.38, 0.33) * depth * depth * strength, 1.0);
}
#endif
