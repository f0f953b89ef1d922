// Smooths edges: a compact luma-based fast approximate anti-aliasing over the finished picture.
in vec2 vScreen;
out vec4 outColor;
uniform sampler2D scene;
uniform vec2 texel;

float luma(vec3 c) {
    return dot(c, vec3(.299, .587, .114));
}

#ifdef LIGHT_DETAIL
// The light detail's picture is drawn smaller and only scaled up here: the filtering softens its
// edges, and smoothing it as well would cost another full pass over the pixels for little gain.
void main() {
    outColor = vec4(texture(scene, vScreen).rgb, 1);
}
#else
// A neighbour read texel by texel, unfiltered (the picture is the output's own size), held at the edges.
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
