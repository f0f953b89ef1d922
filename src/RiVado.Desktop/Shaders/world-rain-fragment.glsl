// Falling rain: streaks on four cylinders around the eye, from near to far, hidden behind what is
// nearer than their cylinder. Each column of a cylinder holds one drop falling at its own pace.
in vec2 vScreen;
out vec4 outColor;
uniform mat4 invViewProj;
uniform sampler2D sceneDepth;
uniform float rain;

float hash1(float x) {
    return fract(sin(x * 91.3458) * 47453.5453);
}

void main() {
    vec4 farP = invViewProj * vec4(vScreen * 2. - 1., 1, 1);
    vec4 nearP = invViewProj * vec4(vScreen * 2. - 1., -1, 1);
    vec3 d = normalize(farP.xyz / farP.w - nearP.xyz / nearP.w);
    float zb = texture(sceneDepth, vScreen).r;
    vec4 hit = invViewProj * vec4(vScreen * 2. - 1., zb * 2. - 1., 1);
    float scene = zb >= .99999 ? 1e6 : distance(hit.xyz / hit.w, eye);
    float flat_ = max(length(d.xz), .05);
    float a = 0.;
    for (int k = 0; k < 4; k++) {
        float r = 2.2 * pow(2.1, float(k));
        float t = r / flat_;
        if (t > scene)
            break;
        vec3 p = eye + d * t;
        // Columns a fixed arc apart round the cylinder; a slight slant from the wind.
        float u = atan(d.x, d.z) * r / .09 + p.y * .12;
        float col = floor(u);
        float seed = hash1(col + float(k) * 17.);
        float speed = 7.5 + seed * 2.5;
        float span = 2.5 + seed * 2.;
        float v = fract((p.y + time * speed) / span + seed * 5.3);
        float len = .5 / span;
        float streak = smoothstep(0., len * .3, v) * smoothstep(len, len * .4, v);
        float across = 1. - abs(fract(u) - .5) * 2.;
        float width = clamp(fwidth(u) * 1.5, .15, .9);
        streak *= smoothstep(1. - width, 1., across) * step(.45, hash1(col * 3.7 + float(k)));
        a += streak * (.55 - float(k) * .1);
    }
    a = clamp(a * rain, 0., .6);
    vec3 light = clamp(ambSky * 1.6 + sunColor * .25, 0., 1.);
    // A veil of spray over all, and the streaks as light caught by the drops.
    float veil = .06 * rain;
    outColor = vec4(light * (a + veil * .8), a + veil);
}
