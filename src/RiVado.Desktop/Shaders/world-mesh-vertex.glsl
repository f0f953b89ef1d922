layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColor;
layout(location = 4) in uvec4 inBones;
layout(location = 5) in vec4 inWeights;
layout(location = 6) in vec4 inModel0;
layout(location = 7) in vec4 inModel1;
layout(location = 8) in vec4 inModel2;
layout(location = 9) in vec4 inModel3;
layout(location = 10) in vec4 inTint;

// The leaves' depth is laid down first and their colour drawn over it, where the two passes must meet exactly.
invariant gl_Position;

uniform sampler2D boneTex;
uniform int boneRow;
uniform float windStrength;
// Grass waving: speed, bend and ripple across a patch, each 1 for the plants' own sway.
uniform vec3 waving;

out vec3 vPosition;
out vec3 vNormal;
out vec3 vObject;
out vec2 vUv;
out vec4 vColor;
out vec4 vTint;

mat4 bone(uint i) {
    int x = int(i) * 4;
    return mat4(texelFetch(boneTex, ivec2(x, boneRow), 0), texelFetch(boneTex, ivec2(x + 1, boneRow), 0),
                texelFetch(boneTex, ivec2(x + 2, boneRow), 0), texelFetch(boneTex, ivec2(x + 3, boneRow), 0));
}

void main() {
    mat4 model = mat4(inModel0, inModel1, inModel2, inModel3);
#ifdef SKINNED
    model = bone(inBones.x) * inWeights.x + bone(inBones.y) * inWeights.y + bone(inBones.z) * inWeights.z + bone(inBones.w) * inWeights.w;
#endif
    vec4 world = model * vec4(inPosition, 1);
    vec3 normal = mat3(model) * inNormal;
#ifdef FACE_CAMERA
    // A far tree's cards: the upright one (the left half of its picture) turns to face the eye.
    if (inUv.x < .5) {
        // It turns about the middle of its picture, which the colour's green and blue give in the
        // tree's own metres: the crown then stays over the level card's from every side.
        vec3 pivot = model[3].xyz + mat3(model) * vec3(inColor.g, 0, inColor.b), toEye = vec3(eye.x - pivot.x, 0, eye.z - pivot.z);
        vec3 f = dot(toEye, toEye) > 1e-6 ? normalize(toEye) : vec3(0, 0, 1), r = vec3(-f.z, 0, f.x);
        float across = length(model[0].xyz), up = length(model[1].xyz);
        world = vec4(vec3(pivot.x, model[3].y, pivot.z) + r * (inPosition.x - inColor.g) * across + vec3(0, inPosition.y * up, 0), 1);
        normal = r * inNormal.x + vec3(0, inNormal.y, 0) + f * inNormal.z;
    }
#endif
#ifdef FOLIAGE
    // Sway grows with height above the plant's foot; gusts travel across the ground.
    vec3 foot = model[3].xyz;
    float h = max(world.y - foot.y, 0.);
    float t = time * waving.x;
    float gust = sin(t * 1.3 + foot.x * .05 + foot.z * .04) * .5 + .5;
    float flutter = sin(t * 4.1 + dot(world.xyz, vec3(.7, .3, .9)) * waving.z) * .3;
    world.xz += vec2(.8, .5) * (gust * .6 + flutter) * h * h * .012 * windStrength * waving.y;
#endif
    vPosition = world.xyz;
    vNormal = normal;
    vObject = inPosition;
    vUv = inUv;
    vColor = inColor;
    vTint = inTint;
    gl_Position = viewProj * world;
}
