in vec2 vScreen;
out vec4 outColor;
uniform mat4 invViewProj;
uniform float exposure;
uniform float rain;

float hash2(vec2 p) {
    return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453);
}

void main() {
    vec4 far = invViewProj * vec4(vScreen * 2. - 1., 1, 1);
    vec3 d = normalize(far.xyz / far.w);
    float T;
    vec3 c = skyWithClouds(d, T);
    float y = max(d.y, 0.);
#ifndef DAY
    if (night > 0.) {
        vec3 r = skyTurned(d);
        vec2 cell = floor(vec2(atan(r.x, r.z) * 160., asin(clamp(r.y, -1., 1.)) * 160.));
        float star = step(.985, hash2(cell)) * hash2(cell + 3.1) * smoothstep(0., .2, y);
        float m = dot(d, moonDir);
        c += (vec3(.8, .85, 1.) * star * star * 2.5 + vec3(.25, .3, .45) * pow(max(m, 0.), 200.)) * night * T;
        c += vec3(.9, .95, 1.1) * smoothstep(.99955, .99975, m) * 3. * night * T;
    }
#endif
    // Rain closes the gaps between the clouds with a low grey deck.
    float grey = dot(c, vec3(.3, .5, .2));
    c = mix(c, vec3(grey * .85, grey * .9, grey) * (.8 + .3 * (1. - T)), clamp(rain, 0., 1.) * .75);
    float s = max(dot(d, sunDir), 0.);
    c += vec3(1, .8, .45) * pow(s, 1200.) * 3. * T * (1. - night);
    c += sunColor * 1.25 * smoothstep(.9997, .99992, s) * T * (1. - night);
    // Below the eye's level and past the sea's edge the sea goes on to the true horizon: deep
    // water mirroring the sky, under the haze of that distance.
    if (d.y < 0.) {
        vec3 m = vec3(d.x, -d.y, d.z);
        vec3 sea = vec3(0., .11, .33) * (sunColor.r * .25 + ambSky.b * .5);
        sea = mix(sea, skyGradient(m), .02 + .34 * pow(1. - min(-d.y * 8., 1.), 5.));
        float k = (1. - exp(-8000. * fogDensity * 1.1)) * FAR_HAZE;
        c = mix(c, mix(sea, hazeColor(d) * .85, k), smoothstep(0., -.004, d.y));
    }
    outColor = vec4(tone(c * exposure), 1);
}
