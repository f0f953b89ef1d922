// Clouds made once: red is how brightly a cloud is lit from above, green the sky's transmittance,
// blue a thin high veil. Rows climb from the horizon (v = sqrt(height)), columns go round.
uniform vec2 size;
uniform int steps;
out vec4 outColor;

float h3(vec3 p) {
    p = fract(p * .3183099 + .1) * 17.;
    return fract(p.x * p.y * p.z * (p.x + p.y + p.z));
}

float n3(vec3 x) {
    vec3 i = floor(x), f = fract(x);
    f = f * f * (3. - 2. * f);
    vec2 e = vec2(0, 1);
    return mix(mix(mix(h3(i), h3(i + e.yxx), f.x), mix(h3(i + e.xyx), h3(i + e.yyx), f.x), f.y),
               mix(mix(h3(i + e.xxy), h3(i + e.yxy), f.x), mix(h3(i + e.xyy), h3(i + e.yyy), f.x), f.y), f.z);
}

// Cumulus in a layer 1.2 to 2.5 (sky units) above the eye; flat bases, heaped tops.
float density(vec3 p) {
    float h = (p.y - 1.2) / 1.3;
    p += vec3(21., 0, 9.3);
    float c = n3(vec3(p.xz * .6, 3.).xzy) * .5 + n3(p * 1.6) * .25 + n3(p * 3.7) * .14 + n3(p * 8.3) * .08 + n3(p * 19.) * .045;
    return clamp((c - .6 - h * h * .2 - smoothstep(.1, 0., h) * .12) * 22., 0., 1.);
}

void main() {
    vec2 u = gl_FragCoord.xy / size;
    float y = u.y * u.y, a = (u.x - .5) * 6.28318;
    vec3 d = vec3(sin(a), 0, cos(a)) * sqrt(1. - y * y) + vec3(0, y, 0);
    vec3 up = normalize(vec3(.2, 1, .15));
    float T = 1., lit = 0.;
    if (y > .015) {
        float dt = 1.3 / (y + .025) / float(steps), t = 1.2 / (y + .025) + dt * h3(vec3(gl_FragCoord.xy * .731, 1.));
        float weight = 0.;
        for (int i = 0; i < steps && T > .02; i++, t += dt) {
            vec3 p = d * t;
            p.y += t * .025;
            float k = density(p);
            if (k > 0.) {
                float l = exp(-(density(p + up * .1) * .7 + density(p + up * .3) * 1.2));
                float al = 1. - exp(-k * dt * 9.);
                // Distant clouds fade into the horizon's haze.
                al *= exp(-t * .025);
                lit += (l * .8 + clamp((p.y - 1.2) / 1.3, 0., 1.) * .2) * al * T;
                weight += al * T;
                T *= 1. - al;
            }
        }
        lit = weight > 0. ? lit / weight : 0.;
    }
    vec2 k = d.xz / (y + .12);
    k = vec2(k.x * .8 + k.y * .5, k.y * 2.2 - k.x * .9);
    k += n3(vec3(k * 1.3, 7)) * .8;
    float w = n3(vec3(k, 1)) * .5 + n3(vec3(k * 2.7, 2)) * .28 + n3(vec3(k * 7., 3)) * .14 + n3(vec3(k * 19., 3)) * .08;
    float veil = smoothstep(.5, .9, w) * .3 * smoothstep(.12, .3, y);
    outColor = vec4(lit, T, veil, 1);
}
