// Fresh from the water: a film that runs down it, the net of light of a sea that is not there, and a slow sway.
uniform float _SeaTime = 0.0;
uniform float _SeaPulse = 0.0;
uniform float _SeaFX = 1.0;
uniform float _SwayFactor = 1.0;
uniform float _Limpness = 0.008;

void displace(inout Vertex v)
{
    float reach = length(v.position);
    vec2 wave = sin(vec2(1.9, 1.4) * _SeaTime - vec2(4.0, 3.0) * reach);
    v.position.xz += wave * reach * _Limpness * _SwayFactor * (1.0 + _SeaPulse);
}

void surface(inout Surface s)
{
    vec3 p = s.localPosition;
    float film = noise(p * vec3(11.0, 6.0, 11.0) + vec3(0.0, 0.5 * _SeaTime, 0.0));
    float caustic = pow(1.0 - abs(2.0 * film - 1.0), 9.0);
    s.smoothness += 0.2 * (film - 0.3);

    // Heat and lures shine through the paint, so that a hot fish keeps its stripes.
    s.emission *= 0.1 + 0.9 * s.color.rgb;
    float shimmer = caustic * (0.012 + 0.7 * _SeaPulse) + fresnel(s, 4.0) * (0.08 + 1.2 * _SeaPulse);
    s.emission += vec3(0.08, 0.6, 0.9) * shimmer * _SeaFX;
    bump(s, film * 0.003);
}
