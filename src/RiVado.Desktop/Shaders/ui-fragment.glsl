#version 330 core

// Every UI shape in one program, so that a frame's UI goes out in a few draw calls. Colours arrive
// straight (not premultiplied); textures are uploaded premultiplied; the output is premultiplied.

const int KindPanel = 0;
const int KindShadow = 1;
const int KindImage = 2;
const int KindShapeImage = 3;
const int KindGlyph = 4;
const int KindGlyphShadow = 5;
const int KindMask = 6;

const int FillLeftToRight = 0;
const int FillRightToLeft = 1;
const int FillBottomToTop = 2;
const int FillTopToBottom = 3;
const int FillRadial = 4;

// A distance-field byte of 128 is the edge; each texel of distance moves it by this much (0..1).
const float EdgeValue = 128.0 / 255.0;
const float ValuePerTexel = 16.0 / 255.0;

uniform sampler2D uTexture;

in vec2 vUv;
in vec2 vLocal;
flat in vec2 vHalf;
flat in vec4 vColorA;
flat in vec4 vColorB;
flat in vec4 vColorC;
flat in vec4 vShape;
flat in vec4 vKind;

out vec4 outColor;

vec4 premultiply(vec4 c)
{
    return vec4(c.rgb * c.a, c.a);
}

// Signed distance in pixels to a rounded rectangle centred on 0, negative inside.
float roundedBox(vec2 p, vec2 halfSize, float radius)
{
    radius = clamp(radius, 0.0, min(halfSize.x, halfSize.y));
    vec2 q = abs(p) - halfSize + radius;
    return length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - radius;
}

float coverage(float distance)
{
    return clamp(0.5 - distance, 0.0, 1.0);
}

// How much of this pixel lies in the filled share of a bar.
float fillShare(vec2 p, vec2 halfSize, float fill, int direction)
{
    if (fill >= 1.0)
    {
        return 1.0;
    }

    if (fill <= 0.0)
    {
        return 0.0;
    }

    if (direction == FillRadial)
    {
        // Clockwise from twelve o'clock; y grows downwards.
        const float tau = 6.28318530718;
        float turn = atan(p.x, -p.y) / tau;
        turn = turn < 0.0 ? turn + 1.0 : turn;
        float arm = max(length(p), 1.0);
        return clamp((fill - turn) * tau * arm + 0.5, 0.0, 1.0) * clamp(turn * tau * arm + 0.5, 0.0, 1.0);
    }

    float along;
    float span;
    if (direction == FillLeftToRight)
    {
        along = p.x + halfSize.x;
        span = 2.0 * halfSize.x;
    }
    else if (direction == FillRightToLeft)
    {
        along = halfSize.x - p.x;
        span = 2.0 * halfSize.x;
    }
    else if (direction == FillTopToBottom)
    {
        along = p.y + halfSize.y;
        span = 2.0 * halfSize.y;
    }
    else
    {
        along = halfSize.y - p.y;
        span = 2.0 * halfSize.y;
    }

    return clamp(fill * span - along + 0.5, 0.0, 1.0);
}

// Distance to a distance-field shape's edge in screen pixels, positive inside.
float fieldDistance()
{
    float value = texture(uTexture, vUv).r;
    vec2 texels = fwidth(vUv * vec2(textureSize(uTexture, 0)));
    float texelsPerPixel = max(length(texels) * 0.70710678, 1e-4);
    return (value - EdgeValue) / ValuePerTexel / texelsPerPixel;
}

void main()
{
    int kind = int(vKind.x + 0.5);
    float radius = vShape.x;

    if (kind == KindPanel)
    {
        float d = roundedBox(vLocal, vHalf, radius);
        float t = clamp((vLocal.y + vHalf.y) / max(2.0 * vHalf.y, 1.0), 0.0, 1.0);
        vec4 body = premultiply(mix(vColorA, vColorB, t));
        float border = vShape.y;
        if (border > 0.0)
        {
            float inner = coverage(d + border);
            body = mix(premultiply(vColorC), body, inner);
        }

        outColor = body * coverage(d) * fillShare(vLocal, vHalf, vShape.w, int(vKind.y + 0.5));
    }
    else if (kind == KindShadow)
    {
        // vLocal is relative to the shadow, which sits at the panel's place moved by (z, w).
        float softness = max(vShape.z, 0.5);
        float d = roundedBox(vLocal, vHalf, radius);
        float a = 1.0 - smoothstep(-softness, softness, d);
        float underPanel = coverage(-roundedBox(vLocal + vKind.zw, vHalf, radius));
        outColor = premultiply(vColorA) * a * underPanel;
    }
    else if (kind == KindImage)
    {
        float d = roundedBox(vLocal, vHalf, radius);
        outColor = texture(uTexture, vUv) * premultiply(vColorA) * (radius > 0.0 ? coverage(d) : 1.0);
    }
    else if (kind == KindShapeImage)
    {
        float d = fieldDistance();
        outColor = premultiply(vColorA) * clamp(d + 0.5, 0.0, 1.0);
    }
    else if (kind == KindGlyph)
    {
        float d = fieldDistance();
        float body = clamp(d + 0.5, 0.0, 1.0);
        float outline = vKind.z;
        if (outline > 0.0)
        {
            float outer = clamp(d + outline + 0.5, 0.0, 1.0);
            outColor = mix(premultiply(vColorB), premultiply(vColorA), body) * outer;
        }
        else
        {
            outColor = premultiply(vColorA) * body;
        }
    }
    else if (kind == KindMask)
    {
        float d = roundedBox(vLocal, vHalf, radius);
        outColor = premultiply(vColorA) * texture(uTexture, vUv).r * (radius > 0.0 ? coverage(d) : 1.0);
    }
    else
    {
        // A glyph's soft shadow: its outline widened and blurred over the softness.
        float d = fieldDistance() + vKind.z;
        float softness = max(vShape.z, 0.75);
        outColor = premultiply(vColorA) * smoothstep(-softness, softness, d);
    }
}
