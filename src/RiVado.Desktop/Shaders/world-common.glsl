// Shared by the world's shaders: the camera, the sun, ambient light, shadows, fog and tone mapping.
// Colours are linear; a sun of intensity 1 gives 3.2 units of light; tone() maps to the screen.
uniform mat4 viewProj;
uniform vec3 eye;
uniform vec3 sunDir;
uniform vec3 sunColor;
uniform vec3 ambSky;
uniform vec3 ambEquator;
uniform vec3 ambGround;
uniform vec3 fogColor;
uniform float fogDensity;
uniform float seaLevel;
uniform float time;
uniform float night;
uniform mat4 lightVP;
uniform float shadowOn;
uniform float shadowTexel;
uniform sampler2DShadow shadowMap;
// The same map read as depths; the middle of now and the time the still world's part of it was drawn
// at, with the sines of half the wind's gust and flutter phases between them; how much further a
// shadow now falls across level ground for each metre of height than when it was drawn (east,
// north); and the metres towards the sun that its depths span.
uniform sampler2D shadowDepth;
uniform vec3 shadowSway;
uniform vec2 shadowSlide;
uniform float shadowRange;
uniform sampler2D noiseTex;

vec3 lin(vec3 c) {
    return c * c * (c * .3 + .7);
}

vec3 ambient(vec3 n) {
    return mix(ambEquator, n.y > 0. ? ambSky : ambGround, abs(n.y));
}

// Haze is the fog colour, warmed towards the sun.
vec3 hazeColor(vec3 d) {
    float s = max(dot(d, sunDir), 0.);
    s *= s;
    s *= s;
    return mix(fogColor, vec3(1.25, 1.1, .85) * (1. - night * .8), s * s * .55);
}

const vec2 POISSON[12] = vec2[](
    vec2(-.326, -.406), vec2(-.840, -.074), vec2(-.696, .457), vec2(-.203, .621),
    vec2(.962, -.195), vec2(.473, -.480), vec2(.519, .767), vec2(.185, -.893),
    vec2(.507, .064), vec2(.896, .412), vec2(-.322, -.933), vec2(-.792, -.598));

// Eight taps spread evenly over a disc, each a golden angle on from the last and further out.
const vec2 DISC[8] = vec2[](
    vec2(.250, 0), vec2(-.319, .292), vec2(.049, -.557), vec2(.402, .525),
    vec2(-.739, -.131), vec2(.700, -.445), vec2(-.234, .870), vec2(-.446, -.859));

// Where the kept map holds what shades a point now, as a shift over the ground: a caster h metres
// above it, at o, has since been carried by the wind as the mesh shader sways a leaf that high above
// its plant's foot (a typical crown's strength, the difference of two sines as a product), and its
// shadow has moved as the sun turned.
vec2 keptShift(vec3 o, float h) {
    float gust = cos(shadowSway.x * 1.3 + o.x * .05 + o.z * .04) * shadowSway.y;
    float flutter = cos(shadowSway.x * 4.1 + dot(o, vec3(.7, .3, .9))) * shadowSway.z;
    return h * shadowSlide - vec2(.8, .5) * (gust + flutter) * h * h * .012 * .6 * .6;
}

float shadowAt(vec3 p, vec3 n) {
    if (shadowOn < .5)
        return 1.;
    float facing = dot(n, sunDir);
    vec3 q = (lightVP * vec4(p + n * shadowTexel * (1.5 + 2. * (1. - abs(facing))), 1)).xyz * .5 + .5;
    float e = max(abs(q.x - .5), abs(q.y - .5));
    if (e > .5 || q.z > 1.)
        return 1.;
    // The still world's shadows are kept from frame to frame, as the leaves stood and the sun shone
    // when they were drawn. Whatever shades this point is looked for where it was then: as far
    // sideways as a leaf that high above the ground has swayed since, and as far along the ground
    // as its shadow has slid with the sun, so a crown's shadow moves with the crown and the sun
    // while a trunk's foot stays put. One look goes where a crown of a usual height would have
    // been, so that a shadow spreads over lit ground as well as leaving it; the other straight up,
    // for what is lower.
    const float CROWN = 10.;
    vec3 o = p + sunDir * (CROWN / max(sunDir.y, .1));
    vec2 w = keptShift(o, CROWN);
    vec2 first = q.xy + (lightVP * vec4(w.x, 0, w.y, 0)).xy * .5;
    float over = texture(shadowDepth, first).r;
    if (over >= q.z - .0001)
        over = texture(shadowDepth, q.xy).r;
    if (over < q.z - .0001) {
        float D = (q.z - over) * shadowRange, h = D * sunDir.y;
        w = keptShift(p + sunDir * D, h);
        q.xy += (lightVP * vec4(w.x, 0, w.y, 0)).xy * .5;
    }
    float ref = q.z - .0001;
    // Each tap is already a filtered 2 × 2 lookup, so a few unturned taps give a soft, even edge;
    // turned at random from pixel to pixel they would speckle it with grain.
    float s = 0.;
#ifdef LIGHT_DETAIL
    for (int i = 0; i < 4; i++)
        s += texture(shadowMap, vec3(q.xy + POISSON[i * 3] * shadowTexel * 1.6, ref));
    s *= .25;
#else
    for (int i = 0; i < 8; i++)
        s += texture(shadowMap, vec3(q.xy + DISC[i] * shadowTexel * 1.8, ref));
    s *= .125;
#endif
    return mix(s, 1., smoothstep(.44, .5, e));
}

vec3 tone(vec3 c) {
    c *= .6;
    c = mix(vec3(dot(c, vec3(.3, .55, .15))), c, .93);
    c = c * (2.51 * c + .03) / (c * (2.43 * c + .59) + .14);
    return pow(clamp(c, 0., 1.), vec3(1. / 2.2));
}

// Thicker air low down by the sea; coloured haze over distance.
const float FAR_HAZE = .8;

vec3 fogged(vec3 c, vec3 p) {
    vec3 d = p - eye;
    float L = length(d);
    float k = 1. - exp(-L * fogDensity * (.55 + .6 * exp(-(p.y - seaLevel) * .012)));
    // Clear tropical air: even the horizon keeps something of its own colour.
    return mix(c, hazeColor(d / max(L, 1e-4)) * .85, k * FAR_HAZE);
}

// Sun, three-colour ambient and a soft rim, with occlusion: the shading of every lit surface.
vec3 litSurface(vec3 albedo, vec3 n, vec3 g, vec3 V, float ao, float sh, float spec, float power) {
    float l = dot(n, sunDir);
    float fr = pow(1. - max(dot(g, V), 0.), 3.);
    vec3 c = albedo * (sunColor * sh * max(l * .92 + .08, 0.) * (.5 + .5 * ao) + ambient(n) * ao * 1.5);
    c += sunColor * sh * spec * pow(max(dot(n, normalize(sunDir + V)), 0.), power);
#ifdef FOLIAGE
    // A leaf seen edge-on takes its rim light through its own colour, or far crowns turn pale.
    c += fr * ao * albedo * ambSky * (g.y * .5 + .5) * .5;
#elif defined(TERRAIN)
    // Open ground is seen edge-on everywhere far off: a rim there would grey the whole land.
    c += fr * ao * albedo * ambSky * .15;
#else
    c += fr * ao * ambSky * (g.y * .5 + .5) * .35;
#endif
    return c;
}
