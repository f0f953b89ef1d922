in vec2 vScreen;
out vec4 outColor;
uniform mat4 invViewProj;
uniform float exposure;

float hash2(vec2 p) {
    return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453);
}

void main() {
    vec4 far = invViewProj * vec4(vScreen * 2. - 1., 1, 1);
    vec3 d = normalize(far.xyz / far.w);
    float T;
    vec3 c = skyWithClouds(d, T);
    float y = max(d.y, 0.);
    if (night > 0.) {
        vec3 r = skyTurned(d);
        vec2 cell = floor(vec2(atan(r.x, r.z) * 160., asin(clamp(r.y, -1., 1.)) * 160.));
        float star = step(.985, hash2(cell)) * hash2(cell + 3.1) * smoothstep(0., .2, y);
        float m = dot(d, moonDir);
        c += (vec3(.8, .85, 1.) * star * star * 2.5 + vec3(.25, .3, .45) * pow(max(m, 0.), 200.)) * night * T;
        c += vec3(.9, .95, 1.1) * smoothstep(.99955, .99975, m) * 3. * night * T;
    }
    float s = max(dot(d, sunDir), 0.);
    c += vec3(1, .8, .45) * pow(s, 1200.) * 3. * T * (1. - night);
    c += sunColor * 1.25 * smoothstep(.9997, .99992, s) * T * (1. - night);
    outColor = vec4(tone(c * exposure), 1);
}
