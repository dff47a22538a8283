// Tongues of fire on an upright card. The vertex colour's red gives each card a flicker of its own.
void surface(inout Surface s)
{
    vec2 flow = vec2(s.uv.x * 5.0 + s.color.r * 37.0, s.uv.y * 2.4 - time * 1.9);
    float lick = noise(flow) * 0.65 + noise(flow * 2.3 - vec2(0.0, time * 1.3)) * 0.35;
    float across = s.uv.x * 2.0 - 1.0;
    float heat = (lick * 1.15 + 0.16) * (1.0 - across * across) - s.uv.y * 0.92 - 0.08;
    vec3 fire = vec3(0.9, 0.13, 0.012) * smoothstep(0.0, 0.07, heat)
        + vec3(0.6, 0.36, 0.03) * smoothstep(0.16, 0.3, heat)
        + vec3(0.5, 0.6, 0.25) * smoothstep(0.42, 0.62, heat);
    s.albedo = vec3(0.0);
    s.emission *= fire * smoothstep(0.0, 0.1, s.uv.y);
}
