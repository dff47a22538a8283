// Forged steel: shallow hammer dents, grinding marks along the blade, and clouds of temper colour.
uniform float _FinishWear = 0.5;
uniform float _Relief = 0.06;

void surface(inout Surface s)
{
    vec3 p = s.localPosition;
    float dents = noise(p * 17.0);
    float grinding = noise(vec2(p.x * 170.0 + p.z * 90.0, p.y * 5.0));
    vec3 temper = mix(vec3(0.66, 0.7, 0.84), vec3(1.08, 1.02, 0.92), noise(p.xy * 4.5));
    s.albedo *= mix(vec3(1.0), temper * (0.8 + 0.35 * grinding), _FinishWear);
    s.smoothness += _FinishWear * (0.16 + 0.3 * (dents - 0.5));

    // Hot steel is darkest where scale has formed in its dents.
    s.emission *= mix(1.0, 0.5 + dents, _FinishWear);
    bump(s, dents * _Relief * 0.025);
}
