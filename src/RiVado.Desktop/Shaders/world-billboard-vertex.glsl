// Camera-facing quads: particles, bars and markers. Each vertex carries its quad's centre and
// its corner's offset in metres along the camera's right and up.
layout(location = 0) in vec3 inCenter;
layout(location = 1) in vec2 inOffset;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec3 inShape;

uniform vec3 cameraRight;
uniform vec3 cameraUp;
uniform float onTop;

out vec4 vColor;
out vec3 vShape;
out vec3 vPosition;
out float vDepth;
out vec2 vCenterSeed;

void main() {
    vec3 world = inCenter + cameraRight * inOffset.x + cameraUp * inOffset.y;
    vColor = inColor;
    vShape = inShape;
    vPosition = world;
    vCenterSeed = vec2(inShape.x * 2.04, inShape.x * 1.37);
    gl_Position = viewProj * vec4(world, 1);
    vDepth = gl_Position.w;
    if (onTop > .5)
        gl_Position.z = -gl_Position.w * .999;
}
