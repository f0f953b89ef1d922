in vec3 vPosition;
in vec3 vNormal;
in vec3 vObject;
in vec2 vUv;
in vec4 vColor;
in vec4 vTint;
out vec4 outColor;

uniform sampler2D _MainTex;
uniform vec4 _Color;
uniform float _RainAmount;
#ifdef STANDARD
uniform float _Glossiness;
uniform float _DetailScale;
#endif
#ifdef SKIN
uniform float _BloodAmount;
uniform float _ScaleSize;
#endif
#ifdef FOLIAGE
uniform float _Cutoff;
#endif
#ifdef HORIZON
uniform vec4 _Level0Color;
uniform vec4 _Level1Color;
#endif
#ifdef TERRAIN
uniform vec4 _SandColor;
uniform vec4 _GrassColor;
uniform vec4 _DryGrassColor;
uniform vec4 _RockColor;
// The woods' texture (the main one) spans x, z to x + width, z + length, world metres.
uniform vec4 _CanopyRect;
// Metres beyond which trees are not drawn, and the ground shows their colour instead.
uniform float treeDistance;
#endif

// Blend of three planar lookups of the noise texture, for detail without UVs.
vec4 triplanar(vec3 p, vec3 n, float scale) {
    vec3 w = pow(abs(n), vec3(4));
    w /= w.x + w.y + w.z;
    return texture(noiseTex, p.zy * scale) * w.x + texture(noiseTex, p.xz * scale) * w.y + texture(noiseTex, p.xy * scale) * w.z;
}

vec3 unpremultiplied(vec4 t) {
    return t.a > .004 ? t.rgb / t.a : t.rgb;
}

void main() {
    vec3 g = normalize(vNormal);
    vec3 V = normalize(eye - vPosition);
    if (!gl_FrontFacing)
        g = -g;
    vec3 n = g;
    float ao = vColor.r;
    float spec = .04;
    float power = 24.;
    vec4 texel = texture(_MainTex, vUv);
    vec3 albedo = lin(unpremultiplied(texel)) * lin(_Color.rgb) * vTint.rgb;
    float wet = clamp(_RainAmount, 0., 1.);
    float farShade = 1.;
#ifdef UNLIT
#ifdef BLENDED
    // The colour's and the texture's alpha say how much of what lies under it the surface covers, in its colour.
    float cover = texel.a * _Color.a;
    outColor = vec4(_Color.rgb * vTint.rgb * cover, cover);
    return;
#endif
    outColor = vec4(unpremultiplied(texel) * _Color.rgb * vTint.rgb, 1);
    return;
#endif
#ifdef HORIZON
    outColor = vec4(tone(mix(_Level0Color.rgb, _Level1Color.rgb, clamp(vUv.y, 0., 1.))), 1);
    return;
#endif
#ifdef FOLIAGE
    // The cut-out is decided once, in a pass that only lays down depth; the colour pass then shades
    // only the leaf in front at each pixel, which a pass that may discard could not be told.
#ifndef LEAF_COLOUR
    if (texel.a < _Cutoff)
        discard;
    // Leaves right before the eye are screened away in a fine dither, thinning out from 6 m to none
    // by 2 m: a follow camera that swings into a crown still shows its animal and the way ahead.
    float screen = fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(.06711056, .00583715))));
    if (smoothstep(2., 6., distance(vPosition, eye)) < screen)
        discard;
#endif
#ifdef LEAF_DEPTH
    outColor = vec4(0);
    return;
#endif
    // Far crowns are many leaves deep, shading each other: darker and richer than a single leaf.
    float far = smoothstep(40., 260., distance(vPosition, eye));
    albedo = mix(albedo, albedo * albedo * 2.2, far * .6) * (1. - far * .2);
    // Leaves are lit through from behind and never go black.
    // A leaf's sheen is faint and broad: any more frosts every crown that faces the sun.
    // One lookup from the side facing the sun serves both faces: a leaf is thin, and only the lit
    // side's light is much seen.
#ifdef UNSHADOWED
    float front = 1., back = 1.;
#else
    float front = shadowAt(vPosition, dot(g, sunDir) < 0. ? -g : g), back = front;
#endif
    vec3 c = litSurface(albedo, n, g, V, ao, front, .025 * (1. - far), 12.);
    c += albedo * sunColor * back * max(-dot(g, sunDir), 0.) * .45;
    c *= 1. - wet * .25;
#else
#ifdef STANDARD
    vec4 d = triplanar(vPosition, g, .35 * _DetailScale), f = triplanar(vPosition, g, 2.1 * _DetailScale);
    albedo *= (.78 + .34 * d.x) * (.88 + .24 * f.y);
    n = normalize(g + (vec3(f.z, f.w, d.z) - .5) * .35);
    spec = _Glossiness * (.5 + f.x);
    power = 20. + 60. * _Glossiness;
#endif
#ifdef SKIN
    // Fine scales: a cell pattern in the model's own space, bumping the normal and shading the gaps.
    float s = .035 * max(_ScaleSize, .05);
    // Two lattices, one turned and a little finer, so that the squares of neither line up into a grid.
    const mat3 turn = mat3(.8658, .4146, -.2803, -.2803, .8658, .4146, .4146, -.2803, .8658);
    vec4 a = triplanar(vObject / s, g, .11), a2 = triplanar(turn * vObject / (s * .77), g, .11), b = triplanar(vObject, g, .4);
    float cells = smoothstep(.3, .56, mix(a.w, a2.w, .45));
    albedo *= (.74 + .3 * cells) * (.85 + .3 * b.x);
    n = normalize(g + (mix(a.xyz, a2.xyz, .45) - .5) * .6);
    spec = .06 * (.5 + cells);
    power = 22.;
    float blood = _BloodAmount > 1. ? _BloodAmount * .01 : _BloodAmount;
    float wound = smoothstep(1. - blood * .9, 1.05 - blood * .9, b.w * .6 + a.y * .4) * step(.001, blood);
    albedo = mix(albedo, vec3(.2, .012, .015) * (.7 + .6 * a.x), wound);
    spec = mix(spec, .35, wound);
    power = mix(power, 60., wound);
#endif
#ifdef TERRAIN
    float h = vPosition.y - seaLevel, D = distance(vPosition, eye);
    vec4 na = texture(noiseTex, vPosition.xz * .006), nb = texture(noiseTex, vPosition.xz * .09),
         nc = texture(noiseTex, vPosition.xz * .55);
    vec3 sandC = lin(_SandColor.rgb), grassC = lin(_GrassColor.rgb), dryC = lin(_DryGrassColor.rgb), rockC = lin(_RockColor.rgb);
    vec3 sand = sandC * (.62 + .4 * nb.x + .36 * nc.w);
    float wetSand = smoothstep(.34, .16, h + (nb.x - .5) * .25);
    sand *= 1. - .45 * wetSand * smoothstep(-.5, 0., h);
    // Blue is the grass cover: thick meadows are lush, thin cover goes to drier, browner ground.
    // The mountain's wetter air keeps its scrub green the higher it climbs.
    float cover = smoothstep(.02, .45, vColor.b + (nb.y - .5) * .25 + h * .004 - .1);
    // Meadows drift from yellower to bluer green across the island.
    vec3 lush = grassC * (mix(.3, 1., smoothstep(.3, .7, na.x * .6 + nb.x * .4)) * (.6 + .8 * nc.w));
    lush.r *= .78 + .44 * na.y;
    vec3 thin = mix((dryC * .55 + grassC * .315) * (.8 + .6 * nb.z), sandC * .42, smoothstep(.6, .85, na.w) * .5) * (.75 + .5 * nc.w);
    // Just above the beach thin cover is dune grass, bleached towards the sand.
    thin = mix(thin, sandC * vec3(.66, .62, .4) * (.8 + .4 * nb.x), smoothstep(3., 1.2, h) * .85);
    vec3 grass = mix(thin, lush, cover);
    grass *= mix(1., .7 * (.4 + 1.2 * nb.x), smoothstep(70., 200., D) * smoothstep(.68, .5, na.x));
    // Rock lies in strata, read along the face and up it rather than stretched down it from above
    // (along: the way across the slope, which bends with the face without a break). Warm beds
    // alternate with grey, dark seams between them, and rain has stained the face in streaks down
    // it; the ground's own grass and scrub hold on the ledges and hang down the face in runs.
    float along = vPosition.z * g.x - vPosition.x * g.z;
    vec4 ns = texture(noiseTex, vec2(along * .004, vPosition.y * .025 + nb.x * .1 + na.y * .6));
    vec3 rock = mix(rockC, vec3(rockC.g * .8), clamp(ns.x * 2.2 + na.z * 1.3 - 1.3, 0., 1.))
        * ((.55 + .6 * ns.z) * (.7 + .4 * nc.x) * (.7 + .5 * nb.y) * (min(abs(ns.y * 10. - 5.), 1.) * .5 + .5));
    rock = mix(rock, grass * (.7 + .4 * nb.w), clamp(g.y * 3.7 + na.z * 2. + ns.w * 2.5 + nb.y * 3. - 5.1, 0., .9));
    float gr = smoothstep(.82, 1.15, h + (nb.x - .5) * .5 + (nc.w - .5) * .35);
    // High up the bare rock comes out on gentler slopes; low down grass holds on steeper ones.
    float rk = smoothstep(.62, .48, g.y - h * .0007 + (nc.x - .5) * .3 + (na.y - .5) * .2);
    albedo = mix(mix(sand, grass, gr), rock, rk) * vTint.rgb;
#ifndef NO_WOODS
    if (_CanopyRect.z > 0.) {
        vec4 woods = texture(_MainTex, (vPosition.xz - _CanopyRect.xy) / _CanopyRect.zw);
        albedo = mix(albedo, lin(woods.rgb) * (.8 + .4 * nb.x), woods.a * smoothstep(treeDistance * .8, treeDistance * .8 + max(treeDistance * .2, 1.), D));
    }
#endif
#ifdef NO_RIPPLES
    const float rip = 0.;
#else
    float rip = cos(vPosition.x * 9. + vPosition.z * 5. + nb.x * 26.) * smoothstep(30., 6., D) * (1. - gr) * (1. - wetSand);
#endif
    vec2 bump = (nc.yz - .5) * (.5 + rk * .9) + (nb.yz - .5) * (.25 + gr * .5) + vec2(.15, .07) * (rip * .3);
    n = normalize(g + vec3(bump.x, 0, bump.y));
    if (h < 0.)
        albedo *= exp(h * vec3(1.1, .16, .1));
    spec = .02 + wetSand * .2;
    // Green and alpha carry the ground's baked sun visibility for an afternoon and a morning sun:
    // far shadows of hills beyond the shadow map, blended by which side the sun stands.
    farShade = mix(vColor.g, vColor.a, smoothstep(-.35, .35, sunDir.x));
#endif
    albedo *= 1. - wet * .35;
    spec = mix(spec, .5, wet * .6);
    power = mix(power, 80., wet * .6);
#ifdef UNSHADOWED
    // Wholly outside the shadow map, where every lookup would find the sun.
    vec3 c = litSurface(albedo, n, g, V, ao, farShade, spec, power);
#else
    vec3 c = litSurface(albedo, n, g, V, ao, min(shadowAt(vPosition, g), farShade), spec, power);
#endif
#endif
#ifndef TERRAIN
    c = mix(c, vec3(.02, .2, .22) * ambSky, smoothstep(seaLevel + .02, seaLevel - .4, vPosition.y));
#endif
    outColor = vec4(tone(fogged(c, vPosition)), 1);
}
