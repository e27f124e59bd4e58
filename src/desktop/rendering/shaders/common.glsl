// Stands before every shader. Each file holds both stages, and the arrays mirror the structs in Uniforms.cs.

uniform vec4 view[19];
#define worldToClip mat4(view[0], view[1], view[2], view[3])
#define worldToShadow mat4(view[4], view[5], view[6], view[7])
#define eye view[8].xyz
#define fogDensity view[8].w
#define sunward view[9].xyz
#define time view[9].w
#define sunLight view[10].rgb
#define stars view[10].w
#define skyLight view[11].rgb
#define groundLight view[12].rgb
#define zenith view[13].rgb
#define horizon view[14].rgb
#define clouds view[15]
#define forwardRay view[16].xyz
#define rightRay view[17].xyz
#define upRay view[18].xyz

uniform vec4 item[7];
#define toWorld mat4(item[0], item[1], item[2], item[3])
#define tint item[4]
#define lightAround item[5]
#define cover item[6].x
#define lampCount item[6].y
#define floorHeight item[6].z
#define strength item[6].w

float saturate(float x) { return clamp(x, 0.0, 1.0); }

// From light to the screen's colours, with a shoulder that lets bright things pale instead of clipping.
vec3 develop(vec3 light) { return sqrt(light * inversesqrt(0.8 + 0.8 * light * light)); }

// The light that doesn't come from the sun. A little is left even deep indoors, so that nothing is ever black.
vec3 ambient(vec3 normal, float skyHidden) {
    float shape = 1.0 + 0.1 * (abs(normal.z) - abs(normal.x));
    return mix(groundLight, skyLight, normal.y * 0.5 + 0.5) * shape * (1.0 - 0.8 * skyHidden)
        + vec3(0.012, 0.016, 0.028);
}

// A low sun is let fall on the ground more fully than it would, which keeps long shadows readable.
float sunOn(vec3 normal) {
    float facing = saturate(dot(normal, sunward));
    return facing * (1.45 - 0.6 * facing);
}

#ifdef VertexStage
#define between out
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec4 baked;
layout(location = 5) in vec4 skin;

#ifdef Skinned
uniform vec4 bones[MostBones * 3];

mat4x3 placement() {
    ivec2 at = ivec2(skin.xy * 255.0 + 0.5) * 3;
    return transpose(mat3x4(
        mix(bones[at.x], bones[at.y], skin.z),
        mix(bones[at.x + 1], bones[at.y + 1], skin.z),
        mix(bones[at.x + 2], bones[at.y + 2], skin.z)));
}
#else
mat4x3 placement() { return mat4x3(toWorld); }
#endif

// Looks a little way off the surface, so that it doesn't shadow itself.
vec3 inShadowMap(vec3 point, vec3 facing) {
    vec3 clearance = vec3(0.1, 0.03, 0.1);
    return (worldToShadow * vec4(point + facing * clearance, 1.0)).xyz;
}

#else
#define between in
out vec4 pixel;
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;

float sunSeenFrom(vec3 place) {
#ifdef Fine
    vec3 nudge = vec3(0.5 / vec2(textureSize(shadowMap, 0)), 0.0), across = nudge * vec3(1, -1, 0);
    return 0.25 * (texture(shadowMap, place + nudge) + texture(shadowMap, place - nudge)
        + texture(shadowMap, place + across) + texture(shadowMap, place - across));
#else
    return texture(shadowMap, place);
#endif
}

// How much of a pixel's own colour gets through the fog.
float clarity() {
    float reach = gl_FragCoord.w * gl_FragCoord.w;
    return reach / (reach + fogDensity * fogDensity);
}

float scatter(vec2 point) {
    vec3 mixed = fract(point.xyx * 0.1031);
    mixed += dot(mixed, mixed.yzx + 33.33);
    return fract((mixed.x + mixed.y) * mixed.z);
}
#endif
