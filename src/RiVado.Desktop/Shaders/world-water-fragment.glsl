in vec3 vPosition;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;
out vec4 outColor;

uniform sampler2D sceneDepth;
uniform mat4 invViewProj;
uniform vec2 screenSize;
uniform vec4 _ShallowColor;
uniform vec4 _DeepColor;
uniform sampler2D _CausticsTex;
uniform float _WaveScale;
uniform float _RainAmount;

// The sea's mesh ends some 6 km out; its rim dissolves into the sea the sky draws beyond it.
const float RIM_FROM = 4200.;

void main() {
#ifdef DEPTH_ONLY
    // Only the depth, where the water hides all behind it: not where the rim lets the sky through.
    if (length(vPosition.xz) > RIM_FROM)
        discard;
    outColor = vec4(0);
    return;
#endif
    vec2 su = gl_FragCoord.xy / screenSize;
    float zb = texture(sceneDepth, su).r;
    vec4 behind = invViewProj * vec4(su * 2. - 1., zb * 2. - 1., 1);
    behind.xyz /= behind.w;
    // Depth below the surface of what lies behind it; the open sea has nothing behind.
    float ds = zb >= .99999 ? 30. : vPosition.y - behind.y;
    // A pool's surface runs a little past its banks: where the ground rises through it there is no water.
    if (ds < -.01)
        discard;
    float d = max(ds, 0.);
    vec3 V = normalize(vPosition - eye);
    float dist = distance(vPosition, eye);
    vec2 p = vPosition.xz / max(_WaveScale, .05);
    vec4 a = texture(noiseTex, p * vec2(.035, .05) + vec2(time * .011, time * .007));
    vec4 b = texture(noiseTex, p.yx * .17 + .3 - vec2(time * .019, -time * .013));
    vec4 f = texture(noiseTex, p * .61 + vec2(-time * .03, time * .04));
    float calm = smoothstep(900., 60., dist);
    vec2 slope = vec2(a.y + b.z * .7 - .85, a.z + b.y * .7 - .85) * .45 + (f.xy - .5) * .2 * calm;
    // Rain: rings spreading from drops, near the eye, on a grid of cells that each hold one drop.
    float wet = clamp(_RainAmount, 0., 1.);
#ifndef DRY
    if (wet > 0.) {
        vec2 cell = floor(vPosition.xz * 1.6), q = fract(vPosition.xz * 1.6) - .5;
        float seed = fract(sin(dot(cell, vec2(12.9898, 78.233))) * 43758.5453);
        float age = fract(time * .9 + seed);
        float ring = length(q - (vec2(seed, fract(seed * 7.1)) - .5) * .4);
        float wave = sin((ring - age * .45) * 60.) * smoothstep(.45, 0., ring) * (1. - age) * smoothstep(age * .45 + .08, age * .45, ring);
        slope += normalize(q + 1e-4) * wave * .35 * wet * smoothstep(40., 5., dist);
    }
#endif
    vec3 n = normalize(vec3(slope * mix(.4, 1., calm), 2.6));
    n = n.xzy;
    vec3 R = reflect(V, n);
    R.y = abs(R.y) + .07;
    float T;
#ifdef LIGHT_DETAIL
    vec3 s = skyWithClouds(normalize(R), T) * .85;
#else
    vec3 s = mix(skyGradient(normalize(R)), skyWithClouds(normalize(R), T), .6);
#endif
    float F = .02 + .34 * pow(1. - max(dot(-V, n), 0.), 5.);
    float sh = shadowAt(vPosition, vec3(0, 1, 0));
    vec3 c = mix(lin(_ShallowColor.rgb), lin(_DeepColor.rgb), 1. - exp(-d * .42)) * (.6 + .4 * sh) * (sunColor.r * .25 + ambSky.b * .5);
    // Under rain the water loses its colour to the grey of the sky above it.
    c = mix(c, vec3(dot(c, vec3(.3, .5, .2))) * .8, wet * .55);
    float al = 1. - exp(-max(d, 0.) * 1.9);
    float A = al + F * (1. - al);
    c = (c * al * (1. - F) + s * F) / max(A, .01);
    c += sunColor * pow(max(dot(normalize(R), sunDir), 0.), 500.) * 2.5 * sh * T;
    c += sunColor * pow(max(dot(normalize(R), sunDir), 0.), 60.) * .12 * sh * T;
    // Foam where the water is thin, and bands of it washing up the beach.
    // Still water (a small wave scale) keeps only a thin lapping line at its edge.
    float surf = smoothstep(.3, .9, _WaveScale);
    float e = d + (a.x - .5) * .22 * mix(.3, 1., surf), w = fract(e * 3.1 + .6 - time * .12);
    float foam = max(smoothstep(mix(.05, .17, surf), .01, e), smoothstep(.75, .15, e) * pow(1. - w, 2.) * smoothstep(0., .06, w) * surf);
    foam = smoothstep(0., .25, foam * .95 - b.w * .5 - abs(b.x - .5) * 1.1) * step(zb, .99999);
    c = mix(c, vec3(2.3, 2.25, 2.1) * (sunColor * .25 * (.45 + .55 * sh) + ambSky * .9), foam);
    float alpha = max(A, foam * .92) * smoothstep(-.02, .03, d);
    // Light focused by the ripples plays on the shallow bottom, seen through the water.
#ifdef CAUSTICS_TEXTURE
    float k = texture(_CausticsTex, behind.xz * .15).r;
#else
    float k = pow(1. - abs(texture(noiseTex, behind.xz * .21 + time * .02).x - texture(noiseTex, behind.xz * .17 - time * .017).y), 8.);
#endif
    vec3 caustic = sunColor * k * .35 * sh * exp(-d * .9) * smoothstep(0., .2, d);
    vec3 outRgb = tone(fogged(c, vPosition));
    float haze = 1. - exp(-dist * fogDensity * 1.2);
    alpha = mix(alpha, 1., haze);
    float rim = 1. - smoothstep(RIM_FROM, 5800., length(vPosition.xz));
    outColor = vec4(outRgb * alpha + tone(caustic) * (1. - alpha) * .6, alpha) * rim;
}
