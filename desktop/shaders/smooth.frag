// Finds which way an edge runs through the pixel and blurs along it, never across.
uniform sampler2D picture; // alpha: how much of the pixel is text or sprite, and smooth already

uniform int pairs = 3; // not a constant, or the compiler would unroll the loop

out vec4 pixel;

const vec3 LUMA = vec3(0.35, 0.5, 0.15);
const float FAINTEST_EDGE = 0.012;

vec3 look(vec2 offset)
{
    return textureLod(picture, (gl_FragCoord.xy + offset) / vec2(textureSize(picture, 0)), 0.0).rgb;
}

void main()
{
    vec4 middle = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
    vec2 offset = vec2(-0.5, 0.5);
    vec2 along = vec2(0.0);
    vec3 blurred;

    // Three pairs of looks: two diagonals, then along the edge. A software driver skips work only by leaving a loop.
    for (int pair = 0; pair < pairs; pair++)
    {
        vec3 one = look(offset), other = look(-offset);
        blurred = 0.5 * (one + other);
        if (pair == 0 && dot(abs(one - middle.rgb) + abs(other - middle.rgb), LUMA) < FAINTEST_EDGE)
            break;
        along += dot(one - other, LUMA) * (pair == 0 ? vec2(1.0, 1.0) : vec2(1.0, -1.0));
        offset = pair == 0 ? vec2(0.5) : clamp(along / (min(abs(along.x), abs(along.y)) + 0.02), -3.0, 3.0) * 0.45;
    }
    pixel = vec4(mix(blurred, middle.rgb, max(middle.a, 0.2)), 1.0);
}
