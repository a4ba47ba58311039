// Finds which way an edge runs through the pixel and blurs along it, never across.
uniform sampler2D picture; // alpha: how much of the pixel is text or sprite, and smooth already

out vec4 pixel;

const vec3 LUMA = vec3(0.35, 0.5, 0.15);

// A software driver fetches all eight neighbours in less time than it takes for one filtered look.
float luma(int x, int y)
{
    ivec2 at = clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(picture, 0) - 1);
    return dot(texelFetch(picture, at, 0).rgb, LUMA);
}

vec3 look(vec2 offset)
{
    return textureLod(picture, (gl_FragCoord.xy + offset) / vec2(textureSize(picture, 0)), 0.0).rgb;
}

void main()
{
    // Sobel's gradient, turned by a right angle.
    vec2 along = 0.25 * (luma(-1, 1) - luma(1, -1)) * vec2(1.0, 1.0)
        + 0.25 * (luma(1, 1) - luma(-1, -1)) * vec2(1.0, -1.0)
        + 0.5 * vec2(luma(0, 1) - luma(0, -1), luma(-1, 0) - luma(1, 0));
    vec2 offset = clamp(along / (min(abs(along.x), abs(along.y)) + 0.02), -3.0, 3.0) * 0.45;

    vec4 middle = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
    pixel = vec4(mix(0.5 * (look(offset) + look(-offset)), middle.rgb, max(middle.a, 0.2)), 1.0);
}
