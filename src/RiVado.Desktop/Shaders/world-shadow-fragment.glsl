in vec2 vUv;
in vec4 vTint;
uniform sampler2D _MainTex;
uniform float _Cutoff;

void main() {
#ifdef FOLIAGE
    if (texture(_MainTex, vUv).a < _Cutoff)
        discard;
#endif
}
