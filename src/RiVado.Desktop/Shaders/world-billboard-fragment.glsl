in vec4 vColor;
in vec3 vShape;
in vec3 vPosition;
in float vDepth;
in vec2 vCenterSeed;
out vec4 outColor;

uniform sampler2D sceneDepth;
uniform vec2 screenSize;
uniform vec2 clip;
uniform float lit;
uniform sampler2D _MainTex;

float linearDepth(float z) {
    float n = clip.x, f = clip.y;
    return 2. * n * f / (f + n - (z * 2. - 1.) * (f - n));
}

void main() {
    // Shape: x below .5 for a soft round puff (its fraction a seed), 1 for a flat rectangle, 2 for a ringed dot, 3 for a picture; yz its corner, −1..1.
    vec2 q = vShape.yz;
    float a = vColor.a;
    if (vShape.x < .5) {
        // A soft, uneven puff: falls off from the middle and frays with noise fixed to the particle.
        float r = dot(q, q);
        float wisp = texture(noiseTex, q * .18 + vCenterSeed).x;
        a *= (1. - r) * (1. - r) * smoothstep(.05, .6, wisp + .35 - r * .35) * step(r, 1.);
        float behind = linearDepth(texture(sceneDepth, gl_FragCoord.xy / screenSize).r);
        a *= clamp((behind - vDepth) * 2., 0., 1.);
    } else if (vShape.x > 2.5) {
        vec4 t = texture(_MainTex, q * vec2(.5, -.5) + .5);
        outColor = t * vec4(vColor.rgb * vColor.a, vColor.a);
        return;
    } else if (vShape.x > 1.5) {
        float r = length(q);
        a *= smoothstep(1., .85, r);
    }
    vec3 c = vColor.rgb;
    if (lit > .5) {
        c = lin(c) * (ambient(vec3(0, 1, 0)) * 1.4 + sunColor * .55 * max(sunDir.y, .1));
        c = tone(fogged(c, vPosition));
    }
    if (vShape.x > 1.5)
        c *= mix(.55, 1., smoothstep(.7, .55, length(q)));
    outColor = vec4(c * a, a);
}
