// Finds which way an edge runs through the pixel and blurs along it, never across.
uniform sampler2D picture; // alpha: how much of the pixel is text or sprite, and smooth already

out vec4 pixel;

const vec3 LUMA = vec3(0.35, 0.5, 0.15);

void main()
{
    vec2 texel = 1.0 / vec2(textureSize(picture, 0));
    vec2 at = gl_FragCoord.xy * texel;
    vec4 middle = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);

    float nw = dot(texture(picture, at + vec2(-0.5, 0.5) * texel).rgb, LUMA);
    float ne = dot(texture(picture, at + vec2(0.5, 0.5) * texel).rgb, LUMA);
    float sw = dot(texture(picture, at + vec2(-0.5, -0.5) * texel).rgb, LUMA);
    float se = dot(texture(picture, at + vec2(0.5, -0.5) * texel).rgb, LUMA);

    vec2 along = vec2(nw + ne - sw - se, nw + sw - ne - se);
    vec2 size = abs(along);
    along = clamp(along / (min(size.x, size.y) + 0.02), -3.0, 3.0) * 0.45 * texel;
    vec3 blurred = 0.5 * (texture(picture, at + along).rgb + texture(picture, at - along).rgb);
    pixel = vec4(mix(blurred, middle.rgb, max(middle.a, 0.2)), 1.0);
}
