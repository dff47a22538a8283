out vec4 outColor;

uniform sampler2D source;

// Averages a block of samples after tone mapping, and gives straight alpha. A glow counts as cover.
void main()
{
    vec4 sum = vec4(0.0);
    for (int i = 0; i < OVERSAMPLING * OVERSAMPLING; i++)
    {
        ivec2 within = ivec2(i % OVERSAMPLING, i / OVERSAMPLING);
        vec4 light = texelFetch(source, ivec2(gl_FragCoord.xy) * OVERSAMPLING + within, 0);
        float cover = saturate(max(light.a, peak(light.rgb)));
        sum += vec4(toSrgb(toneMap(light.rgb / max(cover, 1e-4))), 1.0) * cover;
    }
    outColor = vec4(sum.rgb / max(sum.a, 1e-4), sum.a / float(OVERSAMPLING * OVERSAMPLING));
}
