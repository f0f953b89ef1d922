// Smooths edges: a compact luma-based fast approximate anti-aliasing over the finished picture.
in vec2 vScreen;
out vec4 outColor;
uniform sampler2D scene;
uniform vec2 texel;

float luma(vec3 c) {
    return dot(c, vec3(.299, .587, .114));
}

#ifdef UPSCALE
// The light detail's picture, drawn at half the output's size and smoothed at that size, scaled up
// filtered: its edges were softened before they grew, so they do not step in blocks of two pixels
// against the full-size UI drawn over them.
void main() {
    outColor = vec4(texture(scene, vScreen).rgb, 1);
}
#else
// A neighbour read texel by texel, unfiltered (the pass draws at the picture's own size), held at the edges.
vec3 near(ivec2 at, ivec2 offset) {
    return texelFetch(scene, clamp(at + offset, ivec2(0), textureSize(scene, 0) - 1), 0).rgb;
}

void main() {
    vec2 uv = vScreen;
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec3 m = texelFetch(scene, at, 0).rgb;
    float lm = luma(m);
    float ln = luma(near(at, ivec2(0, 1)).rgb), ls = luma(near(at, ivec2(0, -1)).rgb);
    float le = luma(near(at, ivec2(1, 0)).rgb), lw = luma(near(at, ivec2(-1, 0)).rgb);
    float lo = min(lm, min(min(ln, ls), min(le, lw))), hi = max(lm, max(max(ln, ls), max(le, lw)));
    float range = hi - lo;
    if (range < max(.0312, hi * .125)) {
        outColor = vec4(m, 1);
        return;
    }
    float lne = luma(near(at, ivec2(1, 1)).rgb), lnw = luma(near(at, ivec2(-1, 1)).rgb);
    float lse = luma(near(at, ivec2(1, -1)).rgb), lsw = luma(near(at, ivec2(-1, -1)).rgb);
    vec2 dir = vec2(-((lnw + lne) - (lsw + lse)), (lnw + lsw) - (lne + lse));
    float reduce = max((ln + ls + le + lw) * .03125, 1. / 128.);
    float scale = 1. / (min(abs(dir.x), abs(dir.y)) + reduce);
    dir = clamp(dir * scale, vec2(-8.), vec2(8.)) * texel;
    vec3 a = .5 * (texture(scene, uv + dir * (1. / 3. - .5)).rgb + texture(scene, uv + dir * (2. / 3. - .5)).rgb);
    vec3 b = a * .5 + .25 * (texture(scene, uv - dir * .5).rgb + texture(scene, uv + dir * .5).rgb);
    float lb = luma(b);
    outColor = vec4((lb < lo || lb > hi) ? a : b, 1);
}
#endif
