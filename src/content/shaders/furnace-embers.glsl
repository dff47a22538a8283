// Coals that breathe. The vertex colour's red says how hot each spot is.
void surface(inout Surface s)
{
    float breath = noise(s.localPosition.xz * 9.0 + time * 0.6);
    float crust = noise(s.localPosition * 55.0);
    float heat = saturate(s.color.r * (0.55 + breath * 0.7) - crust * 0.22);
    s.albedo = vec3(0.012, 0.008, 0.007);
    s.emission *= vec3(heat * 1.5, heat * heat * 0.5, heat * heat * heat * 0.08) + vec3(0.02, 0.002, 0.0);
}
