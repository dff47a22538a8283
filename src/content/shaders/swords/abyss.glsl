// A hole into deep space: nebula and stars lie at different depths behind the surface, and slide as the eye moves.
uniform float _AbyssTime = 0.0;
uniform float _Gain = 1.0;

float stars(vec2 p)
{
    vec2 cell = floor(p);
    float luck = hash(cell);
    vec2 offset = fract(p) - 0.25 - 0.5 * vec2(luck, hash(cell + 7.0));
    float twinkle = 0.65 + 0.35 * sin(_AbyssTime * 3.0 + luck * 40.0);
    return twinkle * pow(luck, 5.0) * (1.0 - smoothstep(0.0, 0.16, length(offset)));
}

void surface(inout Surface s)
{
    vec2 depth = -normalize(s.view * mat3(objectToWorld)).xy;
    vec2 p = s.localPosition.xy - vec2(0.0, 0.03 * _AbyssTime);
    vec2 far = (p + 0.5 * depth) * 3.2;
    float swirl = noise(far + 0.12 * _AbyssTime);
    float cloud = fbm(far + 1.8 * swirl);
    vec3 nebula = mix(vec3(0.5, 0.03, 0.75), vec3(0.02, 0.4, 1.0), smoothstep(0.3, 0.7, swirl));
    float light = stars((p + 0.1 * depth) * 11.0) + 0.6 * stars((p + 0.3 * depth) * 23.0);
    s.emission += _Gain * (vec3(0.004, 0.002, 0.025) + nebula * pow(cloud, 5.0) * 2.6 + vec3(3.0, 3.2, 4.0) * light);
}
