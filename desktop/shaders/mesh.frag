uniform sampler2DShadow shadowMap;
uniform vec4 shadowTexel; // xy: a texel in world units; zw: the whole map
uniform vec4 sun;
uniform vec4 shade; // a: the alpha to write

in vec4 surface;
in vec3 shadowPoint;
out vec4 pixel;

const float PENUMBRA = 0.07; // world units
const float GOLDEN_ANGLE = 2.39996;

float sunlight()
{
#if TAPS == 1
    return texture(shadowMap, shadowPoint);
#elif TAPS == 2
    // Across the sun's slant, along which the edges of upright things fall and show their steps most.
    vec3 apart = vec3(shadowTexel.xy / shadowTexel.zw * vec2(0.5, -0.5), 0.0);
    return 0.5 * (texture(shadowMap, shadowPoint + apart) + texture(shadowMap, shadowPoint - apart));
#else
    float sum = 0.0;
    for (int i = 0; i < TAPS; i++)
    {
        float angle = float(i) * GOLDEN_ANGLE;
        vec2 offset = vec2(cos(angle), sin(angle)) * sqrt((float(i) + 0.5) / float(TAPS)) * PENUMBRA;
        sum += texture(shadowMap, shadowPoint + vec3(offset / shadowTexel.zw, 0.0));
    }
    return sum / float(TAPS);
#endif
}

#ifdef SILHOUETTE
uniform vec4 silhouette; // a: how much of it covers the figure's own colours

void main()
{
    pixel = vec4(mix(surface.rgb, silhouette.rgb, silhouette.a), shade.a);
}
#else
void main()
{
    pixel = vec4(surface.rgb * mix(shade.rgb, sun.rgb, surface.a * sunlight()), shade.a);
}
#endif
