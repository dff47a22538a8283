// Steel that burns away, or grows back, behind a white-hot rim.
uniform float _Reveal = 1.0;
uniform float _Glow = 0.0;

void surface(inout Surface s)
{
    float grain = 0.7 * noise(s.position * 22.0) + 0.3 * noise(s.position * 60.0);
    float margin = _Reveal * 1.16 - 0.03 - grain;
    if (margin < 0.0)
        discard;
    float rim = 1.0 - smoothstep(0.0, 0.13, margin);
    s.emission += vec3(1.0, 0.62, 0.22) * _Glow * (1.4 * rim + 0.07 + 0.4 * fresnel(s, 2.0));
}
