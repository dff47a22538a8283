// Bands of colour race up the blade. Each face keeps a shade of its own, so that the form still reads.
uniform float _FeverTime = 0.0;
uniform float _Power = 1.0;

void surface(inout Surface s)
{
    float along = s.position.x * 1.4 + s.position.y * 1.1 + s.position.z * 0.9;
    vec3 band = toLinear(hue(along - _FeverTime * 1.3 + s.normal.y * 0.12));
    float glint = pow(0.5 + 0.5 * sin(along * 9.0 - _FeverTime * 17.0), 14.0);
    float facing = 0.45 + 0.55 * abs(dot(s.normal, s.view));
    s.albedo = vec3(0.02);
    s.emission = (band * 1.5 * facing + vec3(0.9 * glint + 0.7 * fresnel(s, 3.0))) * _Power;
}
