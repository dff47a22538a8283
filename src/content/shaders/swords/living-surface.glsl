// Living wood and leaves: sap climbs the grain in pulses, and heat smoulders in the same cracks.
uniform float _LifeTime = 0.0;
uniform float _Pulse = 1.0;
uniform float _KarvoHeat = 0.0;
uniform float _Flutter = 0.0;
uniform float _Sap = 0.0;
uniform float _Tinder = 1.0;

void displace(inout Vertex v)
{
    v.position += sin(v.position.yzx * 19.0 + _LifeTime * vec3(2.3, 1.7, 2.9)) * _Flutter * (0.5 + 0.5 * _Pulse);
}

void surface(inout Surface s)
{
    vec3 p = s.localPosition;
    float grain = noise(p * vec3(24.0, 4.5, 24.0));
    float ridge = 1.0 - abs(2.0 * grain - 1.0);
    float climb = 0.5 + 0.5 * sin(4.0 * p.y - 1.8 * _LifeTime);

    // The game hands over half of the sword's heat.
    float heat = saturate(2.0 * _KarvoHeat) * _Tinder;
    float draught = noise(p.xy * 7.0 - vec2(0.0, 0.7 * _LifeTime));
    float ember = smoothstep(1.0 - 0.45 * heat * draught, 1.02, ridge) * heat;

    s.emission *= s.color.rgb;
    s.emission += s.albedo * fresnel(s, 3.0) * 0.3 * _Pulse;
    s.emission += vec3(0.45, 1.0, 0.25) * smoothstep(0.93, 1.0, ridge) * climb * climb * _Sap * _Pulse * (1.0 - heat);
    s.emission += mix(vec3(1.6, 0.1, 0.005), vec3(4.0, 1.1, 0.1), ember) * ember + vec3(0.1, 0.008, 0.0) * heat * draught;
    s.albedo *= 1.0 - 0.6 * heat * ridge;
}
