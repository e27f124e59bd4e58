// A shape flattened onto the floor along the sunlight. It takes the sun away, but only where the sun was.

between vec3 shadowAt;
flat between vec3 dimming;

#ifdef VertexStage
void main() {
    const vec3 up = vec3(0.0, 1.0, 0.0);
    const float typicalFloor = 0.35;
    vec3 point = placement() * vec4(position, 1.0);
    point -= sunward * max(point.y - floorHeight, 0.0) / max(sunward.y, 0.1);
    point.y = floorHeight;
    gl_Position = worldToClip * vec4(point, 1.0);
    shadowAt = inShadowMap(point, up);
    vec3 shade = ambient(up, lightAround.a) + lightAround.rgb;
    dimming = develop(typicalFloor * shade) / develop(typicalFloor * (shade + sunLight * sunOn(up)));
}
#else
void main() { pixel = vec4(mix(vec3(1.0), dimming, strength * sunSeenFrom(shadowAt)), 1.0); }
#endif
