// The sky's colour in a direction, with its clouds: drawn behind the world and reflected by water.
uniform sampler2D cloudTex;
uniform float skyRotation;
uniform vec3 skyHorizon;
uniform vec3 skyZenith;
uniform vec3 moonDir;

vec3 skyTurned(vec3 d) {
    float rot = radians(skyRotation);
    return vec3(d.x * cos(rot) - d.z * sin(rot), d.y, d.x * sin(rot) + d.z * cos(rot));
}

vec3 skyGradient(vec3 d) {
    float y = max(d.y, 0.);
    float s = max(dot(d, sunDir), 0.);
    float glow = s * s;
    glow *= glow;
    vec3 horizon = mix(skyHorizon, vec3(1.25, 1.1, .85), glow * glow * .55 * (1. - night)) * (1. - night * .9);
    vec3 c = mix(horizon, skyZenith * (1. - night * .93), 1. - exp(-y * 5.5));
    c += (vec3(.5, .62, .55) * pow(s, 30.) * .32 + vec3(1, .8, .45) * pow(s, 160.) * .8) * (1. - night);
    return c;
}

// The sky with clouds; the sun's disc is left to the caller.
vec3 skyWithClouds(vec3 d, out float transmittance) {
    vec3 c = skyGradient(d);
    float y = max(d.y, 0.);
    vec3 r = skyTurned(d);
    vec4 cloud = texture(cloudTex, vec2(atan(r.x, r.z) / 6.28318 + .5, sqrt(clamp(y, .0001, .999))));
    float T = d.y > 0. ? cloud.g : 1.;
    float s = max(dot(d, sunDir), 0.);
    vec3 shade = (ambSky * .9 + vec3(.32, .4, .52)) * (1. - night * .85);
    vec3 lit = sunColor * (.45 + 1.1 * pow(s, 8.)) * (1. - night * .7);
    vec3 cc = mix(shade, lit + shade * .5, cloud.r);
    cc = mix(c, cc, smoothstep(0., .12, y) * .65 + .35);
    c = c * T + cc * (1. - T);
    c = mix(c, vec3(1.5) * (1. - night * .85), cloud.b * T);
    transmittance = T;
    return c;
}
