#version 330 core

// One quad corner of a UI shape. Positions are window pixels, y down.
layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
// The corner relative to the shape's centre, and the shape's half size, in pixels.
layout(location = 2) in vec2 aLocal;
layout(location = 3) in vec2 aHalf;
layout(location = 4) in vec4 aColorA;
layout(location = 5) in vec4 aColorB;
layout(location = 6) in vec4 aColorC;
// Corner radius, border width, softness, fill share.
layout(location = 7) in vec4 aShape;
// Kind, fill direction, then two numbers whose meaning depends on the kind.
layout(location = 8) in vec4 aKind;

uniform vec2 uViewport;

out vec2 vUv;
out vec2 vLocal;
flat out vec2 vHalf;
flat out vec4 vColorA;
flat out vec4 vColorB;
flat out vec4 vColorC;
flat out vec4 vShape;
flat out vec4 vKind;

void main()
{
    vec2 ndc = vec2(aPosition.x / uViewport.x * 2.0 - 1.0, 1.0 - aPosition.y / uViewport.y * 2.0);
    gl_Position = vec4(ndc, 0.0, 1.0);
    vUv = aUv;
    vLocal = aLocal;
    vHalf = aHalf;
    vColorA = aColorA;
    vColorB = aColorB;
    vColorC = aColorC;
    vShape = aShape;
    vKind = aKind;
}
